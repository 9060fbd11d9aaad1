/*
 * Lets callers set and read the controller's parameters, which this animator keeps as floats in
 * one dictionary whatever their declared type. Setters and getters first check the name and type
 * against the controller; a mismatch logs a warning instead of throwing. Setting a value does not
 * switch states by itself: conditions are tested when the animator next advances. ResetMachine
 * refills the dictionary with defaults, so values set before a reset are lost.
 */
namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Sets a trigger: it stays set until a transition uses it or <see cref="ResetTrigger"/> clears it.</summary>
    public void SetTrigger(string name) => Write(name, AnimatorParameterType.Trigger, 1f, "SetTrigger");
    public void ResetTrigger(string name) => Write(name, AnimatorParameterType.Trigger, 0f, "ResetTrigger");
    public void SetBool(string name, bool value) => Write(name, AnimatorParameterType.Bool, value ? 1f : 0f, "SetBool");
    /// <summary>
    /// Stored as a float, so whole numbers are exact only up to 16,777,216 in size.
    /// </summary>
    public void SetInteger(string name, int value) => Write(name, AnimatorParameterType.Int, value, "SetInteger");
    public void SetFloat(string name, float value) => Write(name, AnimatorParameterType.Float, value, "SetFloat");

    public bool GetBool(string name) => Read(name, AnimatorParameterType.Bool, "GetBool") != 0f;
    public int GetInteger(string name) => (int)Read(name, AnimatorParameterType.Int, "GetInteger");
    public float GetFloat(string name) => Read(name, AnimatorParameterType.Float, "GetFloat");
    /// <summary>True while the trigger is set and not yet used.</summary>
    public bool IsTriggerSet(string name) => Read(name, AnimatorParameterType.Trigger, "IsTriggerSet") != 0f;

    /// <summary>True when the controller has a parameter of this name.</summary>
    public bool HasParameter(string name) => controller?.TryGetParameter(name, out _) ?? false;

    void Write(string name, AnimatorParameterType type, float value, string call)
    {
        if (!Check(name, type, call)) return;
        values[name] = value;
    }

    /// <summary>
    /// A failed check reads as 0 or false. So does a parameter added to the controller after the
    /// values were last filled, until it is set.
    /// </summary>
    float Read(string name, AnimatorParameterType type, string call) =>
        Check(name, type, call) && values.TryGetValue(name, out var v) ? v : 0f;

    bool Check(string name, AnimatorParameterType type, string call)
    {
        if (controller == null)
        {
            Debug.LogWarning($"Animator.{call}('{name}'): '{Name}' has no controller");
            return false;
        }
        if (!controller.TryGetParameter(name, out var p))
        {
            Debug.LogWarning($"Animator.{call}: parameter '{name}' does not exist in '{controller.Name}'");
            return false;
        }
        // Types must match exactly: SetFloat on an Int parameter is refused, not converted.
        if (p.Type != type)
        {
            Debug.LogWarning($"Animator.{call}: parameter '{name}' of '{controller.Name}' is a {p.Type}, not a {type}");
            return false;
        }
        return true;
    }
}
