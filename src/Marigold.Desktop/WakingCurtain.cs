namespace Marigold.Desktop;

/// <summary>
/// Keeps a new scene's first pictures off the screen while they are slow, as they are while everything in it wakes: the last
/// picture of the scene before stays up, rather than a first picture that then stands still.
/// </summary>
public sealed class WakingCurtain
{
    const int MostHidden = 4;
    const double SteadySeconds = 0.1;

    int hidden = MostHidden;

    public void SceneChanged() => hidden = 0;

    /// <summary>Whether to show a picture of the scene that took this long to play and draw.</summary>
    public bool Shows(double pictureSeconds)
    {
        if (hidden >= MostHidden || pictureSeconds < SteadySeconds)
        {
            hidden = MostHidden;
            return true;
        }

        hidden++;
        return false;
    }
}
