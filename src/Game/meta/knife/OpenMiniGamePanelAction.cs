using Game.Framework;

namespace Game.Meta;

/// <summary>The win screen's queued step that opens the knife game and completes when its screen closes.</summary>
public class OpenMiniGamePanelAction : OpenPanelAction<MiniGamePanel> { }
