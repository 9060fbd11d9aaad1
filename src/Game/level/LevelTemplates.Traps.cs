/*
 * Pairs the resource path of each trap and scenery kind with the method that builds its template.
 * The builders are handed over as method references and not called here, so a path and its builder
 * must be kept together when a kind is added or renamed.
 */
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

public static partial class LevelTemplates
{
    /// <summary>Mines, arrow traps, dragon heads, fans, portals, teleporters and the scenery kinds.</summary>
    static void RegisterTrapsAndScenery()
    {
        Resources.RegisterTemplate(Mine.TemplatePath, Mine.BuildTemplate);
        // The blast has its own path, apart from the mine's. LevelTemplates.Register pairs the
        // same path with the same builder, so a change to either has to be made in both places.
        Resources.RegisterTemplate(Mine.BlastPath, Mine.BuildBlast);
        Resources.RegisterTemplate(ArrowTrap.TemplatePath, ArrowTrap.BuildTemplate);
        Resources.RegisterTemplate(DragonHead.TemplatePath, DragonHead.BuildTemplate);
        Resources.RegisterTemplate(Fan.TemplatePath, Fan.BuildTemplate);
        Resources.RegisterTemplate(Portal.TemplatePath, Portal.BuildTemplate);
        Resources.RegisterTemplate(TeleportManager.TemplatePath, TeleportManager.BuildTemplate);
        Resources.RegisterTemplate(DecorationInGame.TemplatePath, DecorationInGame.BuildTemplate);
        Resources.RegisterTemplate(TutorialText.TemplatePath, TutorialText.BuildTemplate);
        Resources.RegisterTemplate(Mask.TemplatePath, Mask.BuildTemplate);
        Resources.RegisterTemplate(TriggerTransPos.TemplatePath, TriggerTransPos.BuildTemplate);
    }
}
