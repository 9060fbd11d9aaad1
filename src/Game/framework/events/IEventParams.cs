namespace Game.Framework;

/// <summary>Marker of every event payload type; the payload's type is the event's identity.</summary>
public interface IEventParams { }
