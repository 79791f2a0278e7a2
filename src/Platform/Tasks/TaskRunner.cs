using System.Collections;

namespace Ninefold.Platform.Tasks;

/// <summary>
/// Resumable tasks written as iterators, stepped once per frame in frame step 7.
/// Yield null to wait a frame, a <see cref="WaitSeconds"/> to wait virtual time, or another iterator to run it to its end first.
/// A task started during a frame takes its first step in the next frame.
/// </summary>
public sealed class TaskRunner
{
    private readonly List<RunningTask> mTasks = [];
    private readonly List<RunningTask> mStarted = [];
    private readonly Action<string, Action> mGuard;
    private double mNow;

    /// <summary>Makes a runner whose steps are run through <paramref name="guard"/>.</summary>
    public TaskRunner(Action<string, Action> guard) => mGuard = guard;

    /// <summary>Tasks not yet finished.</summary>
    public int Count => mTasks.Count + mStarted.Count;

    /// <summary>Starts a task; dispose the handle to stop it.</summary>
    public IDisposable Start(IEnumerator routine)
    {
        var task = new RunningTask(this, routine);
        mStarted.Add(task);
        return task;
    }

    internal void Step(double now)
    {
        mNow = now;
        mTasks.AddRange(mStarted);
        mStarted.Clear();
        for (var i = 0; i < mTasks.Count; i++)
        {
            var task = mTasks[i];
            if (!task.Stopped)
            {
                mGuard("task", task.StepAction);
            }
        }
        mTasks.RemoveAll(static t => t.Stopped);
    }

    private sealed class RunningTask : IDisposable
    {
        private readonly Stack<IEnumerator> mStack;
        private double mWaitUntil = double.NegativeInfinity;

        public RunningTask(TaskRunner runner, IEnumerator routine)
        {
            mStack = new Stack<IEnumerator>([routine]);
            StepAction = () => Step(runner.mNow);
        }

        /// <summary>Made once, so stepping a task allocates nothing.</summary>
        public Action StepAction { get; }

        public bool Stopped { get; private set; }

        public void Dispose() => Stopped = true;

        public void Step(double now)
        {
            if (now < mWaitUntil)
            {
                return;
            }
            try
            {
                Advance(now);
            }
            catch
            {
                Stopped = true;
                throw;
            }
        }

        private void Advance(double now)
        {
            while (mStack.Count > 0)
            {
                var top = mStack.Peek();
                if (!top.MoveNext())
                {
                    mStack.Pop();
                    continue;
                }
                switch (top.Current)
                {
                    case IEnumerator nested:
                        mStack.Push(nested);
                        continue;
                    case WaitSeconds wait:
                        mWaitUntil = now + wait.Seconds;
                        return;
                    case Func<bool> until when !until():
                        mStack.Push(WaitUntil(until));
                        return;
                    default:
                        return;
                }
            }
            Stopped = true;
        }

        private static IEnumerator WaitUntil(Func<bool> condition)
        {
            while (!condition())
            {
                yield return null;
            }
        }
    }
}

/// <summary>Yielded by a task to wait the given virtual seconds.</summary>
public sealed record WaitSeconds(double Seconds);
