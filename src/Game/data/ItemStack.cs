namespace Game;

/// <summary>An (item id, amount) pair: the shape of every price and every reward.</summary>
public partial class ItemStack
{
    public int id;
    public int amount;
    /// <summary>Set on lucky-box coin rewards: the reward popup then offers its video multiplier.</summary>
    public bool x3rewards;

    public ItemStack() : this(-1, 0) { }

    public ItemStack(int id, int amount)
    {
        this.id = id;
        this.amount = amount;
    }

    public override string ToString() => $"ItemStack({id}, {amount})";
}
