/*
 * Builds the overlay of a running level as a tree of objects and hands each control to the field
 * its behaviour reads. Build makes the root and both bars, then calls Stage for the five rings of
 * the top bar. Clicks are hooked up later by IngameTopPanel and IngameBottomPanel, and LoadTopBar
 * sets the caption, goals and stage looks through IngameProcess. Later children draw over earlier
 * ones, so backgrounds are made first.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Framework;
using Game.Content.Art;

namespace Game.Screens;

public partial class IngamePanel
{
    /// <summary>
    /// Rings 74 wide with centres 96 apart leave a gap of 22 between neighbours.
    /// </summary>
    const float StageSize = 74f, StageStep = 96f;

    /// <summary>
    /// A top band across the screen: home on the left, replay on the right, the level's caption and its five
    /// stages joined by a track in the middle; a skip-by-video button in the bottom corner. The panel itself lets
    /// every tap through to the level.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<IngamePanel>();
        var top = PanelKit.Rect("Top", panel.Transform, Vector2.Zero, Vector2.Zero);
        top.Set(new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(0, 176));
        var bar = top.GameObject.AddComponent<IngameTopPanel>();
        panel.topPanel = bar;
        var band = PanelKit.Fill("Band", top, null, new Color(0.1f, 0.08f, 0.2f, 0.28f));
        // Without this the band would swallow taps meant for the level under it.
        band.RaycastTarget = false;

        var home = ScreenKit.RoundButton(top, "blue", "icon/home", Vector2.Zero, 100);
        ((RectTransform)home.Transform).Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(68, 0), new Vector2(100, 92));
        bar.homeButton = home;
        var replay = ScreenKit.AsRipple(ScreenKit.RoundButton(top, "green", "icon/restart", Vector2.Zero, 100));
        ((RectTransform)replay.Transform).Set(new Vector2(1f, 0.5f), new Vector2(1f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(-68, 0), new Vector2(100, 92));
        bar.replayButton = replay;

        bar.txtLevel = PanelKit.Text(top, "Level 1", new Vector2(0, 46), new Vector2(360, 60), 44, Color.White, ScreenKit.Ink);
        var row = PanelKit.Rect("Stages", top, new Vector2(0, -30), new Vector2(StageStep * 5, StageSize + 20));
        bar.topbar = row;
        // Four steps make it 384 wide, from the first ring's centre to the last one's, so its ends
        // hide behind the rings.
        var track = ScreenKit.Picture("Track", row, "ui/bar_back", Vector2.Zero, new Vector2(StageStep * 4, 22));
        track.PreserveAspect = false;
        track.Type = ImageType.Sliced;
        bar.goalText = PanelKit.Text(top, "", new Vector2(0, -40), new Vector2(600, 56), 36, Color.White, ScreenKit.Ink, new Vector2(0.5f, 0f));
        bar.goalText.GameObject.Name = "Goal";
        // Five matches the blocks LoadTopBar cuts the levels into (level / 5 and level % 5).
        // Centres fall at -192, -96, 0, 96 and 192; the last stage gets no link, as nothing
        // follows it.
        bar.process = new IngameProcess[5];
        for (int i = 0; i < 5; i++) bar.process[i] = Stage(row, new Vector2((i - 2) * StageStep, 0), i < 4);

        var bottom = PanelKit.Rect("Bottom", panel.Transform, new Vector2(-150, 72), new Vector2(270, 104), new Vector2(1f, 0f));
        var bottomBar = bottom.GameObject.AddComponent<IngameBottomPanel>();
        panel.bottomPanel = bottomBar;
        bottomBar.btnSkip = ScreenKit.Ripple(bottom, "orange", "Skip", Vector2.Zero, new Vector2(270, 104), "icon/video");
        return panel.GameObject;
    }

    /// <summary>A ring with the goal icon; the finished look adds a green fill, a filled track to the next stage and a tick.</summary>
    static IngameProcess Stage(Transform row, Vector2 pos, bool hasLink)
    {
        var root = PanelKit.Rect("Stage", row, pos, new Vector2(StageSize, StageSize));
        var stage = root.GameObject.AddComponent<IngameProcess>();
        // SetFinish and SetCurrent put this over the ring as an override sprite; clearing the
        // override brings back the plain ring.
        stage.finishBorder = Sprites.Get("ui/stage_done");
        // Centred halfway to the next ring and 52 wide (96 - 74 + 30), the link bridges the gap of
        // 22 and tucks 15 under each ring.
        var link = ScreenKit.Picture("Process", root, "ui/bar_fill", new Vector2(StageStep / 2f, 0), new Vector2(StageStep - StageSize + 30, 18));
        link.PreserveAspect = false;
        link.Type = ImageType.Filled;
        link.FillMethod = FillMethod.Horizontal;
        link.GameObject.SetActive(false);
        // On the last stage the process field stays null, which IngameProcess.Fill checks for.
        if (hasLink) stage.process = link;
        else EngineObject.DestroyImmediate(link.GameObject);
        stage.imgBorder = ScreenKit.Picture("Border", root, "ui/stage", Vector2.Zero, new Vector2(StageSize, StageSize));
        var circle = ScreenKit.Picture("Circle", root, "ui/disc", Vector2.Zero, new Vector2(StageSize - 6, StageSize - 6));
        circle.Color = Ink.Green.WithAlpha(0.85f);
        circle.Type = ImageType.Filled;
        circle.FillMethod = FillMethod.Radial360;
        stage.circle = circle;
        stage.imgTarget = ScreenKit.Picture("Target", root, "Textures/icon_treasure", Vector2.Zero, new Vector2(StageSize * 0.62f, StageSize * 0.62f));
        var mark = ScreenKit.Picture("Current", root, "icon/pointer", new Vector2(0, -StageSize * 0.62f), new Vector2(30, 30));
        mark.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        stage.currentLevel = mark.GameObject;
        // Kept as a Transform because RunProcess scales it up from zero.
        stage.Tick = ScreenKit.Picture("Tick", root, "icon/tick", new Vector2(StageSize * 0.34f, -StageSize * 0.3f), new Vector2(36, 36)).Transform;
        return stage;
    }
}
