namespace Marigold.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>The animator on this entity has posed its bones: the moment to say where hands reach and where the head looks.</summary>
    protected virtual void OnIk() { }

    /// <summary>After routines and before the after-frame calls. Only animators run here.</summary>
    private protected virtual void OnAnimation() { }

    internal void AskForIk()
    {
        if (IsLive && (ListedIn & Phase.Start) == 0)
            Guard(static c => c.OnIk());
    }
}
