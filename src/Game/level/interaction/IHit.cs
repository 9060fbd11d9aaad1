namespace Game.Level;

/// <summary>Killed by a hazard.</summary>
public interface IHit { void OnHit(); }

/// <summary>Bumped without harm.</summary>
public interface ICollision { void OnCollision(); }

/// <summary>Set on fire.</summary>
public interface IBurn { void OnBurn(); }

/// <summary>Frozen.</summary>
public interface IFreeze { void OnFreeze(); }

/// <summary>Caught by a bear trap.</summary>
public interface IClamp { void OnClamp(); }

/// <summary>Poisoned by gas.</summary>
public interface IPoison { void OnPoison(); }

/// <summary>Cooled: magma turns to stone.</summary>
public interface ICool { void OnCool(); }

/// <summary>Turned to stone: water.</summary>
public interface IInstantiate { void OnInstantiate(); }
