using Engine;

namespace Game.Framework;

public static partial class Yielder
{
    /// <summary>
    /// Waits until a background task has ended, then schedules its completion or failure callback on the main thread.
    /// A missing task fails with "Task is null"; a cancelled one fails with an empty text.
    /// </summary>
    public abstract class TaskWait : CustomYieldInstruction
    {
        readonly Task? task;
        readonly Action<string>? onFailed;
        bool ended;

        protected TaskWait(Task? task, Action<string>? onFailed)
        {
            this.task = task;
            this.onFailed = onFailed;
        }

        public override bool KeepWaiting
        {
            get
            {
                if (ended) return false;
                if (task is { IsCompleted: false }) return true;
                ended = true;
                if (task == null) Callback.CallSchedule(onFailed, "Task is null", 0f);
                else if (task.IsFaulted) Callback.CallSchedule(onFailed, task.Exception?.ToString() ?? "", 0f);
                else if (task.IsCanceled) Callback.CallSchedule(onFailed, "", 0f);
                else Succeed();
                return false;
            }
        }

        protected abstract void Succeed();
    }

    public sealed class WaitForTaskCompletion : TaskWait
    {
        readonly Action? onCompleted;

        public WaitForTaskCompletion(Task? task, Action? onCompleted, Action<string>? onFailed) : base(task, onFailed) =>
            this.onCompleted = onCompleted;

        protected override void Succeed() => Callback.CallSchedule(onCompleted, 0f);
    }

    /// <summary>As <see cref="WaitForTaskCompletion"/>, handing the task's result to the completion callback.</summary>
    public sealed class WaitForTaskCompletion<T> : TaskWait
    {
        readonly Task<T>? task;
        readonly Action<T>? onCompleted;

        public WaitForTaskCompletion(Task<T>? task, Action<T>? onCompleted, Action<string>? onFailed) : base(task, onFailed)
        {
            this.task = task;
            this.onCompleted = onCompleted;
        }

        protected override void Succeed()
        {
            T result;
            try { result = task!.GetAwaiter().GetResult(); } // the task has completed: this does not block
            catch (Exception)
            {
                Logs.LogError("Task<" + typeof(T).Name + "> is completed but no content result");
                result = default!;
            }
            Callback.CallSchedule(onCompleted, result, 0f);
        }
    }
}
