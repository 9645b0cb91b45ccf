/*
 * Sends every lifecycle call through Note, which writes it with the witness's prefix to a list
 * that several witnesses may share.
 */
namespace Marigold.Tests.Engine;

/// <summary>Notes the calls it gets, and can act inside them.</summary>
sealed class Witness(List<string> calls, string name = "") : Component
{
    public Action<string>? During { get; init; }

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => Note("frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string call)
    {
        // Noted first, so the call is on the list even when the action throws.
        calls.Add(name + call);
        During?.Invoke(call);
    }
}
