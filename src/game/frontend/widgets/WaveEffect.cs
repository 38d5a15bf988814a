namespace Tilewright.Game.Frontend;

/// <summary>Sends a ring of ripples across the picture of the camera on its object.</summary>
public sealed class WaveEffect : Component
{
    private static readonly Shader Wave = new("Game/UI/Effect/Wave", """
        uniform shader picture;
        uniform float2 size;
        uniform float _distanceFactor, _timeFactor, _totalFactor, _waveWidth, _curWaveDis, _startPosX, _startPosY;

        half4 main(float2 position) {
            float2 away = (position - float2(_startPosX, 1 - _startPosY) * size) / size.y;
            float reach = length(away);
            float strength = saturate(1 - abs(reach - _curWaveDis) / _waveWidth);
            float ripple = sin(reach * _distanceFactor + _curWaveDis * _timeFactor) * _totalFactor * strength;
            float2 shift = away / max(reach, 0.02) * ripple * 0.006 * size.y;
            return picture.eval(clamp(position + shift, float2(0.5), size - 0.5));
        }
        """);

    /// <summary>How close the ripples lie, in radians to the screen's height.</summary>
    public float distanceFactor = 60;

    /// <summary>How the ripples move as the ring spreads; below 0 they run outwards.</summary>
    public float timeFactor = -30;

    /// <summary>How strongly the picture is bent.</summary>
    public float totalFactor = 1;

    /// <summary>In heights of the screen, to either side of the ring.</summary>
    public float waveWidth = 0.3f;

    /// <summary>In heights of the screen a second.</summary>
    public float waveSpeed = 0.3f;

    /// <summary>The middle of the ring, as a fraction of the screen.</summary>
    public Vector2 startPos = new(0.5f);

    private readonly Material _material = new(Wave);
    private readonly RawImage output = new();
    private double waveStartTime;

    public void Play(float speed) => (waveSpeed, waveStartTime) = (speed, Time.Now);

    // The bent picture covers the camera's own, on an overlay beneath all others. Ripples hide its half resolution.
    protected override void OnWake()
    {
        output.Material = _material;
        output.Texture = new RenderTexture(Object.Require<Camera>(), Screen.Width / 2, Screen.Height / 2);
        Object.Holding(Node("Wave").With(new Canvas { SortingOrder = short.MinValue }, output));
    }

    protected override void OnLateUpdate()
    {
        var distance = (float)(Time.Now - waveStartTime) * waveSpeed;
        var farthestCorner = Vector2.Max(startPos, Vector2.One - startPos) * Screen.Size / Screen.Size.Y;
        output.Enabled = distance - waveWidth < farthestCorner.Length();
        _material["_distanceFactor"] = distanceFactor;
        _material["_timeFactor"] = timeFactor;
        _material["_totalFactor"] = totalFactor;
        _material["_waveWidth"] = waveWidth;
        _material["_curWaveDis"] = distance;
        (_material["_startPosX"], _material["_startPosY"]) = (startPos.X, startPos.Y);
    }

    protected override void OnDisable() => output.Enabled = false;

    protected override void OnDestroy()
    {
        output.Object.Destroy();
        output.Texture?.Dispose();
    }
}
