/*
 * Passes strings straight to the engine's PlayerPrefs, reading an absent key as empty text.
 * Renaming a key's value would leave existing saves unread.
 */
using Engine;

namespace Game.Data;

/// <summary>String values of the preferences store.</summary>
public static class GamePrefData
{
    public static class Key
    {
        public const string itemData = "itemData";
        public const string weapondData = "weapondData";
        public const string equipmentData = "equipmentData";
    }

    public static void SetData(string key, string data) => PlayerPrefs.SetString(key, data);
    public static string GetData(string key) => PlayerPrefs.GetString(key, "");
}
