namespace Marigold.Game.Frontend;

public enum MapStates
{
    MiniMap,
    BigMap,
}

/// <summary>The camera that looks straight down for both maps. It follows the player's heading, or stays where the player pans it.</summary>
public sealed class GpsSystemManager : Component
{
    public Transform followTarget;
    public Camera gpsCamera;
    public MapStates mapState;
    public float height;
    public Graphic miniMapImage;
    public Graphic bigMapImage;
    public Color miniMapBackgroundColor = new(0f, 0f, 1f);
    public Color bigMapBackgroundColor = Color.Clear;
    public float defaultMiniMapSize = 100f;
    public float defaultBigMapSize = 500f;
    public float currentBigMapSize;

    /// <summary>The length of the last frame before the game was paused.</summary>
    public float lastDeltaTime;

    /// <summary>The least and the most that half the world map's height can cover.</summary>
    public Vector2 bigMapCameraSizeLimit;

    /// <summary>How far from the origin the world map can be panned.</summary>
    public float panLimit = float.MaxValue;

    public Transform gpsCameraTransform => gpsCamera.Transform;

    /// <summary>The compass direction that is up in the picture.</summary>
    public float Heading { get; private set; }

    public void BigMapState(bool state)
    {
        mapState = state ? MapStates.BigMap : MapStates.MiniMap;
        currentBigMapSize = defaultBigMapSize;
        gpsCamera.OrthographicSize = state ? defaultBigMapSize : defaultMiniMapSize;
        (miniMapImage.Color, bigMapImage.Color) = (miniMapBackgroundColor, bigMapBackgroundColor);
        Follow();
    }

    public void ZoomInOut(float delta)
    {
        currentBigMapSize = (currentBigMapSize + delta).Clamp(bigMapCameraSizeLimit.X, bigMapCameraSizeLimit.Y);
        gpsCamera.OrthographicSize = currentBigMapSize;
    }

    /// <summary>Drags the map right and up; further the more it is zoomed out.</summary>
    public void MoveBigMap(Vector2 moveInput) => CentreOn(gpsCameraTransform.Position.XZ() - moveInput * currentBigMapSize / bigMapCameraSizeLimit.Y);

    /// <summary>
    /// Brings to the middle of the world map what is this far from it, right and down, in a picture of this height: a picture narrowed
    /// on one side by half this keeps the ground where it was on the screen.
    /// </summary>
    public void MoveBigMapCentre(Vector2 fromCentre, float pictureHeight) => CentreOn(ToGround(fromCentre, pictureHeight));

    /// <summary>From the ground's x and z to right and down from the centre of a picture of this height.</summary>
    public Matrix3x2 View(float pictureHeight)
    {
        float scale = pictureHeight / 2f / gpsCamera.OrthographicSize;
        return Matrix3x2.CreateTranslation(-gpsCameraTransform.Position.XZ())
            * Matrix3x2.CreateRotation(Heading * Scalar.ToRadians)
            * Matrix3x2.CreateScale(scale, -scale);
    }

    /// <summary>Where the way north leaves a picture of this size, right and down from its centre: the north badge stands there.</summary>
    public Vector2 NorthOnTheEdge(Vector2 pictureSize)
    {
        var (sin, cos) = MathF.SinCos(Heading * Scalar.ToRadians);
        float reach = MathF.Min(pictureSize.X / 2f / MathF.Abs(sin), pictureSize.Y / 2f / MathF.Abs(cos));
        return new Vector2(-sin, -cos) * reach;
    }

    public Vector2 ToPicture(Vector2 ground, float pictureHeight) => Vector2.Transform(ground, View(pictureHeight));

    public Vector2 ToGround(Vector2 fromCentre, float pictureHeight) =>
        Matrix3x2.Invert(View(pictureHeight), out Matrix3x2 back) ? Vector2.Transform(fromCentre, back) : gpsCameraTransform.Position.XZ();

    protected override void OnStart()
    {
        height = gpsCameraTransform.Position.Y;
        BigMapState(false);
    }

    protected override void OnAfterFrame()
    {
        if (mapState == MapStates.MiniMap)
            Follow();
    }

    void CentreOn(Vector2 ground) =>
        gpsCameraTransform.Position = Vector2.Clamp(ground, new Vector2(-panLimit), new Vector2(panLimit)).AtHeight(height);

    void Follow()
    {
        Heading = mapState == MapStates.MiniMap ? followTarget.Forward.Heading() : 0f;
        gpsCameraTransform.SetPose(followTarget.Position with { Y = height }, Quaternion.Euler(90f, Heading, 0f));
    }
}
