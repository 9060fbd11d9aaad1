namespace Game.Meta;

public enum LuckyBoxState { FreeOpen = 0, AdsOpen = 1, Openned = 2 }

/// <summary>One box of the lucky box popup.</summary>
public class LuckyBox
{
    LuckyBoxState state = LuckyBoxState.FreeOpen;

    public LuckyBoxState State => state;

    public void SetState(LuckyBoxState value) => state = value;
}
