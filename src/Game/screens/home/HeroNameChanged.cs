using Engine;
using Engine.UI;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>A label naming the skin the current hero wears, kept in step with every change of skin.</summary>
public class HeroNameChanged : MonoBehaviour
{
    public Label? text;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.ChangeSkinHero>(SkinChanged);

    protected override void Awake() => text ??= GetComponent<Label>();

    protected override void Start() => Listeners.Subscribe();

    protected override void OnDestroy() => Listeners.Unsubscribe();

    protected override void OnEnable() => SkinChanged();

    /// <summary>The localised name of the worn skin, or nothing when the catalogue has no such skin.</summary>
    public void SkinChanged()
    {
        var skin = ResourcesData.Existing?.Heroes?.GetSkinDataHero(SaverData.CurrentHeroSelect, SaverData.CurrentSkinHeroSelect);
        text.SetText(skin == null ? "" : Localization.Get(skin.name));
    }
}
