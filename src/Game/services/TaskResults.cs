namespace Game.Services;

/// <summary>The result of a task that has already ended, read in its continuation.</summary>
public static class TaskResults
{
    /// <summary>The result of an ended task, or <paramref name="fallback"/> when it failed or was cancelled.</summary>
    public static T Of<T>(Task<T> ended, T fallback)
    {
        if (!ended.IsCompletedSuccessfully) return fallback;
#pragma warning disable RS0030 // the task has ended: reading its result does not block
        return ended.Result;
#pragma warning restore RS0030
    }
}
