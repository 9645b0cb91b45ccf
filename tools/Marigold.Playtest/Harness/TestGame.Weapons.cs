namespace Marigold.Playtest.Harness;

public sealed partial class TestGame
{
    public PlayerGun Gun => Player.playerGun;

    /// <summary>Gets up if knocked down, opens the wheel, pages through it to a weapon and clicks on that.</summary>
    public void ChooseWeapon(string name, Action? whilePointing = null)
    {
        SetKey(Key.MouseRight, down: false);
        RunUntil(() => !Player.loseControl, seconds: 10f);
        Press(Key.Tab);
        RunUntil(() => Gun.wheelFade >= 1f, seconds: 1f);
        while (Gun.weaponWheelIndex > 0)
            Click("Previous weapons");
        while (GroupOnPage() < 0 && Gun.weaponWheelIndex < Gun.weaponWheelMaxCount - 1)
            Click("More weapons");

        string slot = $"Weapon {GroupOnPage()}";
        PointAt(PointOn(slot));
        RunFrame();
        whilePointing?.Invoke();
        Click(slot);
        Expect(Gun.currentWeaponGo?.Name == name, $"the {name} in hand");
        Run(0.35f);

        int GroupOnPage() => Enumerable.Range(0, PlayerGun.GroupCount).FirstOrDefault(group => Gun.OnPage(group)?.Name == name, -1);
    }

    /// <summary>Holds the aim button, and moves the mouse until the cross-hair has settled on a point.</summary>
    public void AimAt(Vector3 point)
    {
        const float OnTarget = 0.25f;
        int steadyFrames = 0;
        SetKey(Key.MouseRight, down: true);
        Run(0.5f);
        RunUntil(
            () => steadyFrames > FramesPerSecond / 5,
            seconds: 8f,
            () => steadyFrames = NudgeAimToward(point) < OnTarget ? steadyFrames + 1 : 0,
            $"the cross-hair on {point}");
    }

    /// <summary>Moves the mouse for one frame, and says how many degrees the cross-hair is off.</summary>
    public float NudgeAimToward(Vector3 point, float pixelsPerDegree = 0.3f)
    {
        Vector3 seen = Gun.weaponCam.Transform.PointToLocal(point);
        var off = new Vector2(seen.Heading(), -MathF.Atan2(seen.Y, seen.Flat().Length()) * Scalar.ToDegrees);
        Runtime.Input.Feed.MoveMouse(Runtime.Input.Mouse.Position, off * new Vector2(1f, 2.5f) * pixelsPerDegree * 60f / FramesPerSecond);
        return off.Length();
    }
}
