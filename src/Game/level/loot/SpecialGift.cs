namespace Game.Level;

/// <summary>A gift placed in a level; it is set up and removed like any level object and does nothing else.</summary>
public class SpecialGift : ObjectInGame { }
