namespace Game;

/// <summary>
/// The data layer's one door to the event bus and the game's log facade, so the records stay plain.
/// </summary>
static class DataEvents
{
    internal static Action<object>? Sent;

    public static void ItemSaveChanged(int id, int amount, int changed) => Sent?.Invoke(("ItemSaveChanged", id, amount, changed));
    public static void CoinChanged(int value) => Sent?.Invoke(("CoinChanged", value));
    public static void SkinChanged() => Sent?.Invoke("SkinChanged");
    public static void NoteNotify(int type, int id, bool on) => Sent?.Invoke(("NoteNotifyEvent", type, id, on));
    public static void ChangeSkinHero() => Sent?.Invoke("ChangeSkinHero");
    public static void ChangeSkinPet() => Sent?.Invoke("ChangeSkinPet");

    public static bool GameLogEnabled => false;

    public static void StartHeartCountDown() => Sent?.Invoke("StartCountDown");
    public static string HeroGiftID(int id, int skin) => string.Format("h{0}{1}", id, skin);
    public static string PetGiftID(int id, int skin) => string.Format("p{0}{1}", id, skin);
    public static void UpdateGifts() => Sent?.Invoke("UpdateGifts");

    /// <summary>The game's own facade writes nothing in this build; the text is still formatted.</summary>
    public static void GameLog(string message) { _ = message; }
    public static void GameLogError(string message) { _ = message; }
}

/// <summary>Badge kinds the item stores raise.</summary>
static class BadgeKinds
{
    public const int Null = 0, Shop_Hat = 210, Shop_Skin = 220, Shop_Pet = 230, Weapon = 300;
}

/// <summary>The live badge tree's root, saved as a snapshot and restored by position.</summary>
static class BadgeTree
{
    public static NoteNotifySave Snapshot() => new();
    public static void Restore(NoteNotifySave save) { _ = save; }
}
