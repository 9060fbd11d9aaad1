using System.Text.Json.Serialization;
using Engine;
using Game.Framework;

namespace Game.Data;

public partial class DatastageManager
{
    internal const string AssetPath = dataFolder + nameof(DatastageManager);
    static readonly DatastageManager empty = new() { Name = "Empty" + nameof(DatastageManager) };

    // The asset is a JSON text file; the engine's resources build it from there on first load.
    static DatastageManager() => Resources.RegisterAsset(AssetPath, () => DataAssets.LoadText<DatastageManager>(AssetPath)!);

    /// <summary>The catalogue, loaded from its data asset on first use; null (with an error line) when missing.</summary>
    public static new DatastageManager? Instance => ScriptableObjectDatabase<DatastageManager>.Instance;

    /// <summary>The catalogue, or an empty one when the asset is missing, so lookups simply find nothing.</summary>
    internal static DatastageManager Catalogue => Instance ?? empty;

    /// <summary>Builds the catalogue from its data asset text; every stage keeps its entries' own kind.</summary>
    public static DatastageManager FromJson(string text)
    {
        var asset = SavedJson.Read<AssetForm>(text);
        DataAssets.Check(asset, AssetPath);
        var manager = new DatastageManager { Name = nameof(DatastageManager) };
        Fill(manager.itemDatastage, asset.itemDatastage, "Item");
        Fill(manager.weaponDatastage, asset.weaponDatastage, "Weapon");
        Fill(manager.skinDatastage, asset.skinDatastage, "Skin");
        Fill(manager.hatDatastage, asset.hatDatastage, "Hat");
        Fill(manager.petDatastage, asset.petDatastage, "Pet");
        manager.noteNotifyGame = asset.noteNotifyGame?.Build();
        return manager;
    }

    static void Fill<TStage, TEntry>(DatastageBase<TStage, int> stage, StageForm<TEntry> form, string kind)
        where TStage : ItemBaseData, new() where TEntry : TStage
    {
        foreach (var entry in form.datastage)
        {
            entry.Name = $"{kind}_{entry.id}";
            stage.datastage.Add(entry);
        }
    }

    sealed class StageForm<T>
    {
        [JsonInclude, JsonPropertyName("datastage")]
        public List<T> datastage = new();
    }

    /// <summary>A badge node as the asset writes it: its kind's name and its children.</summary>
    sealed class NoteForm
    {
        [JsonInclude, JsonPropertyName("Type")]
        public string Type = nameof(NoteNotifyType.Null);
        [JsonInclude, JsonPropertyName("Children")]
        public List<NoteForm> Children = new();

        public NoteNotify Build()
        {
            var node = new NoteNotify { Name = Type, notifyType = Enum.TryParse<NoteNotifyType>(Type, out var t) ? t : NoteNotifyType.Null };
            foreach (var child in Children) node.lstNoteChild.Add(child.Build());
            return node;
        }
    }

    sealed class AssetForm
    {
        [JsonInclude, JsonPropertyName("itemDatastage")]
        public StageForm<ItemBaseData> itemDatastage = new();
        [JsonInclude, JsonPropertyName("weaponDatastage")]
        public StageForm<WeaponData> weaponDatastage = new();
        [JsonInclude, JsonPropertyName("skinDatastage")]
        public StageForm<EquipmentData> skinDatastage = new();
        [JsonInclude, JsonPropertyName("hatDatastage")]
        public StageForm<EquipmentData> hatDatastage = new();
        [JsonInclude, JsonPropertyName("petDatastage")]
        public StageForm<EquipmentData> petDatastage = new();
        [JsonInclude, JsonPropertyName("noteNotifyGame")]
        public NoteForm? noteNotifyGame = null;
    }
}
