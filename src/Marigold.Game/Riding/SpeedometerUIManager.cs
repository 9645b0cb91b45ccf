namespace Marigold.Game.Riding;

public enum SpeedometerNeedleType
{
    Rotate,
    ImageFill,

    /// <summary>The needle at full sweep, for laying out a dial.</summary>
    Test,
}

public enum SpeedType
{
    Kmph,
    mph,
}

/// <summary>One style of speedometer on the driving HUD: the speed as a number, and the revs as a needle or a filling arc.</summary>
public sealed class SpeedometerUIManager : Component
{
    const float MilesPerKilometre = 0.621371f;

    public Image needleImg;
    public Label speedText;
    public Label speedTypeText;
    public SpeedometerNeedleType needleType;
    public SpeedType speedType;
    public float speedMultiplier = 1f;
    public float maxNeedleRotation = 215f;

    /// <summary>In km/h.</summary>
    public float currentSpeed;

    public float enginePitch;
    public float needleOrgZ;
    public float enginePitchSmooth;

    public void SetActive(bool state) => Entity.Active = state;

    public void DoUpdate(float speed, float engPitch) => (currentSpeed, enginePitch) = (speed, engPitch);

    public void ApplySpeedType()
    {
        speedType = (SpeedType)Preferences.GetInt(PreferenceKeys.SpeedUnit);
        speedTypeText.Text = speedType switch { SpeedType.Kmph => "Km/h", SpeedType.mph => "M/h", _ => speedTypeText.Text };
    }

    public void ChangeSpeedType(int speedType)
    {
        Preferences.SetInt(PreferenceKeys.SpeedUnit, speedType);
        ApplySpeedType();
    }

    protected override void OnCreated() => needleOrgZ = needleImg.Transform.EulerAngles.Z;

    // The unit may have been changed on another style while this one was hidden.
    protected override void OnEnabled() => ApplySpeedType();

    protected override void OnFrame()
    {
        Span<char> digits = stackalloc char[16];
        (currentSpeed * speedMultiplier * (speedType == SpeedType.mph ? MilesPerKilometre : 1f)).TryFormat(digits, out int length, "0");
        speedText.Show(digits[..length]);

        enginePitchSmooth = enginePitchSmooth.Blend(enginePitch, 5f * Clock.Delta).Clamp01();
        float sweep = needleType == SpeedometerNeedleType.Test ? 1f : enginePitchSmooth;
        if (needleType == SpeedometerNeedleType.ImageFill)
            needleImg.Fill = enginePitchSmooth;
        else
            needleImg.Transform.EulerAngles = new Vector3(0f, 0f, -maxNeedleRotation * sweep - needleOrgZ);
    }
}
