using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Framework;
using Game.Services;

namespace Game.Level;

/// <summary>
/// Scene-wide effects: a trail that follows the finger, the win particles and clap, and a background that
/// changes every five levels.
/// </summary>
public partial class EnviromentEffect : SingletonFreeAlive<EnviromentEffect>
{
    public const int LevelsPerBackground = 5;

    public GameObject? trail;
    public ParticleSystem? win;
    public GameObject[]? backgrounds;
    [NonCopied] public int currentBackground;

    /// <summary>The picture of the background shown now (such as "bg/cave"), or null before any.</summary>
    public string? CurrentBackground =>
        backgrounds != null && currentBackground >= 0 && currentBackground < backgrounds.Length && currentBackground < BackgroundSprites.Length
            ? BackgroundSprites[currentBackground] : null;
    [NonCopied] public int oldLevel = -1;

    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners()
        .On<EventKey.PlayerResult>(FinishLevel)
        .On<EventKey.StartNewLevel>(ChangeBackground);

    protected override void OnAwake()
    {
        base.OnAwake();
        Listeners.Subscribe();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Listeners.Unsubscribe();
    }

    protected override void Update()
    {
        if (trail == null || !Input.GetMouseButton(0)) return;
        trail.Transform.Position = new Vector3(LevelPointer.World, 0f);
        // No streak from the last touch to the new one.
        if (Input.GetMouseButtonDown(0)) trail.GetComponent<TrailRenderer>()?.Clear();
    }

    public void FinishLevel(EventKey.PlayerResult result)
    {
        if (!result.isWin) return;
        ActiveEnviromentParticle(win);
        LevelSound.Play(AudioClipDefine.ClapWin);
    }

    public void ActiveEnviromentParticle(ParticleSystem? ps)
    {
        if (ps == null)
        {
            Debug.LogError("Missing particle");
            return;
        }
        foreach (var p in ps.GetComponentsInChildren<ParticleSystem>()) p.Play();
    }

    /// <summary>A level of a new block of five shows a different background, drawn at random.</summary>
    public void ChangeBackground(EventKey.StartNewLevel level)
    {
        int oldBlock = (int)MathF.Floor(oldLevel / (float)LevelsPerBackground);
        int newBlock = (int)MathF.Floor(level.Level / (float)LevelsPerBackground);
        oldLevel = level.Level;
        if (oldBlock == newBlock) return;
        if (backgrounds == null || backgrounds.Length < 2) return;
        if (currentBackground != -1 && currentBackground < backgrounds.Length) backgrounds[currentBackground].SetActive(false);
        int next;
        do next = Rand.Range(0, backgrounds.Length); while (next == currentBackground);
        currentBackground = next;
        backgrounds[next].SetActive(true);
    }
}
