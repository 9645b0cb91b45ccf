using Marigold.Content.Sounds;

namespace Marigold.Content.Screens;

/// <summary>On the mission banner: plays a few notes that suit its title as it appears.</summary>
sealed class BannerSting(PlayerDeath banner, SoundSource source) : Component
{
    protected override void OnEnabled()
    {
        Color title = banner.missionTitleText.Color;
        source.Play(title == banner.missionComplete ? MomentSounds.JobDone
            : title == banner.missionFailed ? MomentSounds.JobFailed
            : MomentSounds.JobStarted);
    }
}
