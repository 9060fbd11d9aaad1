/*
 * Gives access to one shared catalogue and builds catalogues from JSON. Instance loads the asset
 * on first use and runs OnInitialize once on the result; Dispose drops it so the next access
 * starts over. FromJson reads the text into the private form classes, then Fill moves the entries
 * into the manager's stages.
 */
using System.Text.Json.Serialization;

namespace Game;

public partial class DatastageManager
{
    internal const string AssetPath = "Datastage/DatastageManager";
    static DatastageManager? instance;

    public static DatastageManager Instance
    {
        get
        {
            if (instance == null)
            {
                // When no asset loads, a new manager is used, so callers still get an object.
                instance = DataAssets.Load<DatastageManager>(AssetPath) ?? new DatastageManager();
                // Runs after the field is set, so code it calls can read Instance without starting
                // a second load.
                instance.OnInitialize();
            }
            return instance;
        }
    }

    /// <summary>Clears the instance, so the next access loads and caches again.</summary>
    public virtual void Dispose() { if (ReferenceEquals(instance, this)) instance = null; }

    /// <summary>Builds the catalogue from its data asset text; every stage keeps its entries' own kind.</summary>
    public static DatastageManager FromJson(string text)
    {
        var asset = SavedJson.Read<AssetForm>(text);
        var manager = new DatastageManager { Name = nameof(DatastageManager) };
        Fill(manager.itemDatastage, asset.itemDatastage, "Item");
        Fill(manager.weaponDatastage, asset.weaponDatastage, "Weapon");
        Fill(manager.skinDatastage, asset.skinDatastage, "Skin");
        Fill(manager.hatDatastage, asset.hatDatastage, "Hat");
        Fill(manager.petDatastage, asset.petDatastage, "Pet");
        return manager;
    }

    /// <summary>
    /// TEntry may be more derived than TStage, so entries keep the type they were read as.
    /// </summary>
    static void Fill<TStage, TEntry>(DatastageBase<TStage, int> stage, StageForm<TEntry> form, string kind)
        where TStage : ItemBaseData, new() where TEntry : TStage
    {
        foreach (var entry in form.datastage)
        {
            // Replaces any earlier name: hat 3001 becomes "Hat_3001".
            entry.Name = $"{kind}_{entry.id}";
            stage.datastage.Add(entry);
        }
    }

    sealed class StageForm<T>
    {
        /// <summary>
        /// System.Text.Json skips fields unless told otherwise, hence JsonInclude. The initialiser
        /// leaves an empty list when the key is absent.
        /// </summary>
        [JsonInclude, JsonPropertyName("datastage")]
        public List<T> datastage = new();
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
    }
}
