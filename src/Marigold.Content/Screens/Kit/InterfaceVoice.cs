/*
 * Plays a sound through its own SoundSource for each widget that the Ui reports as worked, and
 * listens only while it is enabled.
 */
using Marigold.Content.Sounds;

namespace Marigold.Content.Screens;

/// <summary>Gives every widget of a scene its click.</summary>
public sealed class InterfaceVoice(SoundSource source) : Component
{
    public static void AddTo(Entity entity) => entity.Add(new InterfaceVoice(entity.Add(new SoundSource { Spatial = 0f, Volume = 0.4f })));

    protected override void OnEnabled() => Runtime.Ui.Worked += Play;

    protected override void OnDisabled() => Runtime.Ui.Worked -= Play;

    /// <summary>
    /// Without an Image the comparison is false, so Click plays.
    /// </summary>
    void Play(Widget widget) => source.PlayOnce(widget.Entity.Get<Image>()?.Color == Theme.Accent ? MenuSounds.Confirm : MenuSounds.Click, 1f);
}
