using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Level;

/// <summary>Registers the templates of level play with the resources; safe to call more than once.</summary>
public static partial class LevelTemplates
{
    public static void Register()
    {
        RegisterHazardsBlocksAndLoot();
        Resources.RegisterTemplate(LevelData.TemplatePath, LevelData.BuildTemplate);
        CharacterTemplates.Register();
        Resources.RegisterTemplate(PullBar.TemplatePath, PullBar.BuildTemplate);
        Resources.RegisterTemplate(PullBar.ImpactPath, PullBar.BuildImpact);
        Resources.RegisterTemplate(SliderBar.TemplatePath, SliderBar.BuildTemplate);
        ImposterBase.RegisterTemplate();
        RegisterTrapsAndScenery();
        LiquidTemplates.Register();
    }
}
