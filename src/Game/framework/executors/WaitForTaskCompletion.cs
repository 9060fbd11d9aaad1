using Engine;

namespace Game;

public static partial class Yielder
{
    /// <summary>Waits until a background task has ended, then schedules its completion or failure callback on the main thread.</summary>
    public sealed class WaitForTaskCompletion : CustomYieldInstruction
    {
        readonly Task? task;
        readonly Action? onCompleted;
        readonly Action<string>? onFailed;
        bool ended;

        public WaitForTaskCompletion(Task? task, Action? onCompleted, Action<string>? onFailed)
        {
            this.task = task;
            this.onCompleted = onCompleted;
            this.onFailed = onFailed;
        }

        public override bool KeepWaiting
        {
            get
            {
                if (ended) return false;
                if (!TaskEnd.HasEnded(task, onFailed)) return true;
                ended = true;
                if (task is { IsCompletedSuccessfully: true }) Callback.CallSchedule(onCompleted, 0f);
                return false;
            }
        }
    }

    /// <summary>As <see cref="WaitForTaskCompletion"/>, handing the task's result to the completion callback.</summary>
    public sealed class WaitForTaskCompletion<T> : CustomYieldInstruction
    {
        readonly Task<T>? task;
        readonly Action<T>? onCompleted;
        readonly Action<string>? onFailed;
        bool ended;

        public WaitForTaskCompletion(Task<T>? task, Action<T>? onCompleted, Action<string>? onFailed)
        {
            this.task = task;
            this.onCompleted = onCompleted;
            this.onFailed = onFailed;
        }

        public override bool KeepWaiting
        {
            get
            {
                if (ended) return false;
                if (!TaskEnd.HasEnded(task, onFailed)) return true;
                ended = true;
                if (task is not { IsCompletedSuccessfully: true }) return false;
                T result;
                try { result = task.Result; }
                catch (Exception)
                {
                    Logs.LogError("Task<" + typeof(T).Name + "> is completed but no content result");
                    result = default!;
                }
                Callback.CallSchedule(onCompleted, result, 0f);
                return false;
            }
        }
    }

    static class TaskEnd
    {
        /// <summary>True once the task is missing or done; a missing, failed or cancelled task schedules the failure callback.</summary>
        public static bool HasEnded(Task? task, Action<string>? onFailed)
        {
            if (task == null)
            {
                Callback.CallSchedule(onFailed, "Task is null", 0f);
                return true;
            }
            if (!task.IsCompleted) return false;
            if (task.IsFaulted) Callback.CallSchedule(onFailed, task.Exception?.ToString() ?? "", 0f);
            else if (task.IsCanceled) Callback.CallSchedule(onFailed, "", 0f);
            return true;
        }
    }
}
