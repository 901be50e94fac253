namespace Blokhaven.Engine;

/// <summary>Keeps track of who is inside which trigger, and tells the triggers' objects.</summary>
internal sealed class TriggerTracker
{
    private readonly List<Visit> visits = [];
    private readonly List<Visit> due = [];
    private readonly HashSet<Collider> changed = [];
    private readonly List<Collider> nearby = [];

    private readonly record struct Visit(Collider Trigger, Collider Visitor)
    {
        public bool IsHappening =>
            Trigger is { IsRunning: true, IsTrigger: true }
            && Visitor is { IsRunning: true, SetsOffTriggers: true }
            && Physics.CanMeet(Trigger, Visitor)
            && Trigger.Touches(Visitor);
    }

    /// <summary>Notes that a collider has changed; only such a one can have begun a visit.</summary>
    public void Recheck(Collider collider)
    {
        if (collider.IsTrigger || collider.SetsOffTriggers)
            changed.Add(collider);
    }

    /// <summary>Ends at once the visits of a collider that was switched off.</summary>
    public void Forget(Collider collider)
    {
        changed.Remove(collider);

        // Whoever is told may switch off further colliders, so the list can shrink by more than one at a time.
        for (int i = visits.Count - 1; i >= 0; i = Math.Min(i, visits.Count) - 1)
        {
            if (visits[i].Trigger == collider || visits[i].Visitor == collider)
                End(visits[i]);
        }
    }

    /// <inheritdoc cref="Physics.ForgetFound"/>
    public void ForgetFound()
    {
        due.Clear();
        nearby.Clear();
    }

    public void Step()
    {
        Physics.Index.CatchUp();
        due.Clear();
        due.AddRange(visits);
        foreach (var collider in changed)
            FindNewVisits(collider);
        changed.Clear();

        // Leaving comes first: who steps from one zone into the next of its kind must end up inside.
        foreach (var visit in due)
        {
            if (!visit.IsHappening)
                End(visit);
        }
        foreach (var visit in due)
        {
            if (visit.IsHappening)
                BeginOrContinue(visit);
        }
    }

    private void FindNewVisits(Collider collider)
    {
        Physics.Index.FindAsFiled(collider.KnownBounds, Physics.LayersMetBy(collider), nearby);
        foreach (var other in nearby)
        {
            var visit = collider.IsTrigger ? new Visit(collider, other) : new Visit(other, collider);
            if (visit.IsHappening && !due.Contains(visit))
                due.Add(visit);
        }
    }

    private void BeginOrContinue(Visit visit)
    {
        if (visits.Contains(visit))
        {
            visit.Trigger.SceneObject.Tell(visit.Visitor, static (listener, who) => listener.TellTriggerOccupied(who));
            return;
        }
        visits.Add(visit);
        visit.Trigger.SceneObject.Tell(visit.Visitor, static (listener, who) => listener.TellTriggerEntered(who));
    }

    private void End(Visit visit)
    {
        if (visits.Remove(visit))
            visit.Trigger.SceneObject.Tell(visit.Visitor, static (listener, who) => listener.TellTriggerLeft(who));
    }
}
