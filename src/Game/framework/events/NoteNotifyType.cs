namespace Game.Framework;

/// <summary>The kinds of badge-tree nodes; the saved tree writes them by name.</summary>
public enum NoteNotifyType
{
    Null = 0,
    PetCage = 1,
    Shop = 200,
    Shop_Hat = 210,
    Shop_Skin = 220,
    Shop_Pet = 230,
    Weapon = 300,
    DailyReward = 400,
    DiceRacing = 500,
}
