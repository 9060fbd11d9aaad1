namespace Engine.Physics;

/// <summary>How a body moves: by forces, by its velocity only, or not at all.</summary>
public enum RigidbodyType2D { Dynamic = 0, Kinematic = 1, Static = 2 }

/// <summary>Force: newtons applied over the next step. Impulse: newton-seconds applied at once.</summary>
public enum ForceMode2D { Force = 0, Impulse = 1 }

public enum RigidbodySleepMode2D { NeverSleep = 0, StartAwake = 1, StartAsleep = 2 }

/// <summary>Continuous also sweeps this body against other moving bodies (thin fast things).</summary>
public enum CollisionDetectionMode2D { Discrete = 0, Continuous = 1 }

public enum CapsuleDirection2D { Vertical = 0, Horizontal = 1 }
