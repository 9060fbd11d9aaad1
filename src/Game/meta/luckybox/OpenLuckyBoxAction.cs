using Game.Framework;

namespace Game.Meta;

/// <summary>The win screen's queued step that opens the lucky box and completes when it closes.</summary>
public class OpenLuckyBoxAction : OpenPanelAction<LuckyBoxPopup> { }
