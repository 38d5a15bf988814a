namespace Tilewright.Game.Skrim;

/// <summary>What an <see cref="Obj3D2UI"/> shows.</summary>
public enum enUI3DType
{
    eNone,
    eParticle,
}

/// <summary>Shows an object in its raw image, through a camera of its own that stands far from the scene.</summary>
public sealed class Obj3D2UI : Component
{
    public const string layer = TagManager.Layer._3DUI;

    private const string RootName = "3DUIRoot";
    private const float FarAway = 20000, HolderSpacing = 1000;

    // Particles are light: they hide what lies behind them only as much as they shine.
    private static readonly Shader Light = new("Framework/Skrim/Obj3D2UI", """
        uniform shader picture;

        half4 main(float2 position) {
            half3 light = picture.eval(position).rgb;
            return half4(light, max(light.r, max(light.g, light.b)));
        }
        """);

    private static int seqID;

    /// <summary>The size of the camera's picture.</summary>
    public Vector2 pixel = new(512);

    [NotCopied] private Camera? mCam;
    [NotCopied] private RenderTexture? m_Texture;
    [NotCopied] private SceneObject? mRenderObj;
    [NotCopied] private Material? m_mat;

    public RawImage uiImage => Object.Require<RawImage>();

    public SceneObject? renderObj => mRenderObj;

    private SceneObject? mRootObj => mCam?.Object;

    public static SceneObject Get3DUIRoot() => Stage.Find(RootName) ?? Stage.Add(Node(RootName));

    /// <summary>A spot that no other holder has.</summary>
    public static Vector2 Get3d2UIObjPos() => new(FarAway + HolderSpacing * ++seqID, FarAway);

    /// <summary>Shows a copy of a template, or nothing, in place of what was shown before.</summary>
    /// <param name="ui3dCamSize">Half the height of the view, in the template's units.</param>
    /// <param name="ui3dCamFar">How deep the view reaches; a flat view shows all its layer, however deep.</param>
    public void SetData(Template? template, float ui3dCamSize, float ui3dCamFar, Vector2 pos, enUI3DType type)
    {
        mCam ??= SetUp();

        // Without particles the image needs no material, but the last one is kept, and freed with the viewer.
        if (type == enUI3DType.eParticle)
        {
            m_mat?.Release();
            m_mat = new Material(Light);
        }

        uiImage.Material = type == enUI3DType.eParticle ? m_mat : null;
        mRenderObj?.Destroy();
        mRenderObj = template?.Create(mRootObj).At(pos);
        if (mRenderObj is null)
            return;

        (mCam.Object.Name, mCam.HalfHeight) = (mRenderObj.Name, ui3dCamSize);
        foreach (var node in mRenderObj.Tree(includeInactive: true))
            node.Layer = Layers.NumberOf(layer);
        mRenderObj.SetActive(true);
    }

    protected override void OnEnable() => mRootObj?.SetActive(true);

    protected override void OnDisable() => mRootObj?.SetActive(false);

    protected override void OnDestroy()
    {
        mRootObj?.Destroy();
        Object.Get<RawImage>()?.Texture = null;
        m_Texture?.Dispose();
        m_mat?.Release();
    }

    private Camera SetUp()
    {
        var camera = new Camera { Background = Color.Clear, LayerMask = 1 << Layers.NumberOf(layer) };
        Get3DUIRoot().Holding(Node("Holder").With(camera));
        camera.Object.WorldPosition = Get3d2UIObjPos();
        uiImage.Texture = m_Texture = new RenderTexture(camera, (int)pixel.X, (int)pixel.Y);
        return camera;
    }
}
