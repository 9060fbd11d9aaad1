using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Characters;

/// <summary>Registers the character templates of level play with the resources; safe to call more than once.</summary>
public static class CharacterTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate(HummanBase.TemplatePath, HummanBase.BuildTemplate);
        Resources.RegisterTemplate(PrincessBase.TemplatePath, PrincessBase.BuildTemplate);
    }
}
