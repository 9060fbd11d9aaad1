using Engine;

namespace Game;

/// <summary>Registers the character templates of level play with the resources; safe to call more than once.</summary>
public static class CharacterTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate(HummanBase.TemplatePath, HummanBase.BuildTemplate);
        Resources.RegisterTemplate(PrincessBase.TemplatePath, PrincessBase.BuildTemplate);
    }
}
