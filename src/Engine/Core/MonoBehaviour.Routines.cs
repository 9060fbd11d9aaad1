using System.Collections;
using System.Reflection;

namespace Engine;

public abstract partial class MonoBehaviour
{
    /// <summary>Starts a routine owned by this behaviour; its first step runs inside this call.</summary>
    public Routine StartRoutine(IEnumerator routine, string? name = null)
    {
        if (routine == null) throw new ArgumentNullException(nameof(routine), "StartRoutine needs a routine");
        if (!IsActiveAndEnabled)
            throw new InvalidOperationException($"StartRoutine on '{Name}' ({GetType().Name}): the behaviour is inactive or disabled");
        return EngineLoop.Current.Routines.Start(this, routine, name);
    }

    /// <summary>Starts the parameterless routine method of this name; stop it again by the same name.</summary>
    public Routine StartRoutine(string methodName)
    {
        var mi = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"StartRoutine(\"{methodName}\"): {GetType().Name} has no such method");
        return StartRoutine((IEnumerator)mi.Invoke(this, null)!, methodName);
    }

    public void StopRoutine(Routine? routine) => EngineLoop.Current.Routines.Stop(routine);
    public void StopRoutine(string name) => EngineLoop.Current.Routines.StopAll(this, name);
    public void StopAllRoutines()
    {
        if (EngineLoop.HasCurrent) EngineLoop.Current.Routines.StopAll(this);
    }

    /// <summary>Calls the method of this name after <paramref name="seconds"/> of game time, while this behaviour lives.</summary>
    public void Invoke(string methodName, float seconds)
    {
        var mi = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new InvalidOperationException($"Invoke(\"{methodName}\"): {GetType().Name} has no such method");
        StartRoutine(InvokeLater(mi, seconds), "Invoke:" + methodName);
    }

    public void CancelInvoke(string methodName) => StopRoutine("Invoke:" + methodName);

    IEnumerator InvokeLater(MethodInfo mi, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        mi.Invoke(this, null);
    }
}
