/*
 * Keeps delayed calls and routines in one list of jobs, each holding the tick, moment and
 * condition it waits on. RunDue runs those that are due, at most once per pass, then drops the
 * finished ones. A job ends with its owner, and a routine also once the owner's RoutineGeneration
 * changes.
 */
namespace Huddle.Engine;

/// <summary>Runs delayed calls, repeating calls and routines, in the order in which they were asked for.</summary>
internal sealed class Scheduler
{
    private readonly List<Job> _jobs = [];

    public void Call(Component owner, Action call, float delay, float? interval)
    {
        var job = new Job(owner) { Call = call, Interval = interval };
        job.Sleep(Wait.Seconds(delay));
        _jobs.Add(job);
    }

    public void Run(Component owner, IEnumerator<Wait> routine)
    {
        var job = new Job(owner) { Routine = routine, Generation = owner.RoutineGeneration };
        // Listed before its first step, so that jobs which that step starts come after it.
        _jobs.Add(job);
        job.Run();
    }

    public void RunDue()
    {
        // Indexed, since a running job may add others; those slept at this tick, so they wait for
        // a later one.
        for (var i = 0; i < _jobs.Count; i++)
        {
            if (_jobs[i].IsDue)
                _jobs[i].Run();
        }

        _jobs.RemoveAll(static job => job.IsOver);
    }

    private sealed class Job(Component owner)
    {
        private double _due;
        private long _sleptAt;
        private Func<bool>? _condition;
        private bool _hasEnded;

        public Action? Call { get; init; }
        /// <summary>
        /// Null for a single call. At 0.025 seconds, or 1.5 ticks, a call first due at tick 1.5
        /// runs at ticks 2, 3, 5 and 6.
        /// </summary>
        public float? Interval { get; init; }
        public IEnumerator<Wait>? Routine { get; init; }
        public int Generation { get; init; }

        public bool IsOver => _hasEnded || owner.IsDestroyed || (Routine != null && Generation != owner.RoutineGeneration);

        public bool IsDue => !IsOver && Time.Tick > _sleptAt && Time.HasReached(_due) && (_condition?.Invoke() ?? true);

        public void Sleep(Wait wait) => (_due, _sleptAt, _condition) = (Time.Now + wait.Duration, Time.Tick, wait.Condition);

        public void Run()
        {
            if (Routine != null)
            {
                _hasEnded = !Routine.MoveNext();
                Sleep(Routine.Current);
                return;
            }

            // Counted from when the call was due, so that an interval which is no whole number of ticks does not drift.
            _due += Interval ?? 0;
            _hasEnded = Interval == null;
            Call!();
        }
    }
}
