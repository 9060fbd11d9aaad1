using Game.Data;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

/// <summary>The gear a prize draw may offer: skins, then pets, then hats the player can reach and does not own yet.</summary>
public static class LockedGear
{
    /// <summary>
    /// Catalogue order, read lazily: equipment that is no wheel prize, whose level is reached, that is not owned and
    /// not already offered this run, and needs at most <paramref name="maxVideos"/> videos; cage pets are left out.
    /// </summary>
    public static IEnumerable<EquipmentData> Candidates(int maxVideos = int.MaxValue)
    {
        int unlocked = SaverData.LevelUnlocked;
        var catalogue = DatastageManager.Catalogue;
        foreach (var stage in new[] { catalogue.SkinDatastage, catalogue.PetDatastage, catalogue.HatDatastage })
            foreach (var entry in stage.Datastage)
            {
                if (entry is not EquipmentData gear || gear.Spin || gear.amountVideo > maxVideos || gear.LevelRequire > unlocked) continue;
                if (gear.GetSaveData().IsUnlocked || WinPanel.ignoreReward.Contains(gear.ID)) continue;
                if (stage == catalogue.PetDatastage && gear.PetCage) continue;
                yield return gear;
            }
    }

    /// <summary>One candidate drawn uniformly as a stack of one, or <paramref name="fallback"/> when none is left.</summary>
    public static ItemStack Draw(ItemStack fallback)
    {
        var all = Candidates().ToList();
        return all.Count == 0 ? fallback : new ItemStack(all[Engine.Rand.Range(0, all.Count)].ID, 1);
    }
}
