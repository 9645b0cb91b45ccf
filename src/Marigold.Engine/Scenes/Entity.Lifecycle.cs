namespace Marigold.Engine.Scenes;

public sealed partial class Entity
{
    /// <summary>Enters a scene with everything below, without running any component yet.</summary>
    internal void Join(Scene scene)
    {
        Scene = scene;
        scene.Tags.Add(this);
        foreach (Component component in Components)
            component.Join(scene.Runtime);
        foreach (Transform child in Transform.Children)
            child.Entity.Join(scene);
    }

    internal void ParentChanged()
    {
        bool wasSpawned = IsSpawned;
        if (!wasSpawned && Parent?.Scene is { } scene)
            Join(scene);

        Scene?.TrackRoot(this);
        if (!wasSpawned || ActiveInHierarchy != ShouldBeActive)
            RefreshActivity();
        if (wasSpawned)
            Scene?.Waker.AnnounceNewParent(this);
    }

    /// <summary>Takes the tree out of play now, with the disable and destroy calls that are due.</summary>
    internal void Remove()
    {
        if (IsGone)
            return;

        Scene?.Waker.Retire(this);
        Transform.Unlink();
        MarkGone();
    }

    bool ShouldBeActive => Active && !IsGone && (Parent?.ActiveInHierarchy ?? true);

    void RefreshActivity()
    {
        InheritActivity();
        Scene?.Waker.Wake([this]);
    }

    void InheritActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = ShouldBeActive;
        foreach (Transform child in Transform.Children)
            child.Entity.InheritActivity();
    }

    void MarkGone()
    {
        foreach (Transform child in Transform.Children)
            child.Entity.MarkGone();

        // A destroy call may have added something to the tree as it went.
        foreach (Component component in Components)
            component.Retire();

        Scene?.Tags.Remove(this);
        IsGone = true;
        ActiveInHierarchy = false;
        Scene?.TrackRoot(this);
        Scene = null;
    }
}
