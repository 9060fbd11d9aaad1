using Engine;
using Game.Characters;
using Game.Liquid;

namespace Game.Level;

/// <summary>Registers the templates of level play with the resources; safe to call more than once.</summary>
public static class LevelTemplates
{
    public static void Register()
    {
        LevelObjectKinds.Register();
        // Templates that are not level kinds: the level root and what the kinds spawn in play.
        Resources.RegisterTemplate(LevelData.TemplatePath, LevelData.BuildTemplate);
        Resources.RegisterTemplate(PullBar.ImpactPath, PullBar.BuildImpact);
        Resources.RegisterTemplate(Mine.BlastPath, Mine.BuildBlast);
        Resources.RegisterTemplate(BugBase.SplatPath, BugBase.BuildSplat);
        Resources.RegisterTemplate(GolbinArcherBase.ArrowPath, GolbinArcherBase.BuildArrow);
        Resources.RegisterTemplate(MonsterBase.FireBallPath, MonsterBase.BuildFireBall);
        PetTemplate.Register();
        LevelEffects.Register();
        LiquidTemplates.Register();
    }
}
