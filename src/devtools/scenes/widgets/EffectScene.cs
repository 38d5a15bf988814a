/*
 * Lays out three koi pictures with different materials, two objects shown through Obj3D2UI views,
 * a wave button and a touch effect. Build makes one EffectScene and puts it on the "Global" node
 * beside GlobalForm, so that its start and update callbacks run. The wave and touch fields tie
 * these together: the button plays the wave that OnStart puts on the UI camera's object, and
 * OnUpdate moves touch effects to the pointer.
 */
namespace Tilewright.DevTools;

/// <summary>The shared materials, objects seen through cameras of their own, the wave and the touch effect.</summary>
internal sealed class EffectScene : Component
{
    private const float Side = 280, WaveSpeed = 0.8f;

    private readonly UITouchEffect touches = new() { effectTemplate = new Template(Burst) };
    private readonly WaveEffect wave = new() { waveSpeed = WaveSpeed };

    private static Camera Camera => CUIManager.Instance.uiCamera;

    public static SceneObject[] Build()
    {
        // Made before the nodes, since the button's closure, the "Touches" node and "Global" must
        // all use this one instance.
        var scene = new EffectScene();
        return
        [
            Captioned("Plain", Koi(null)).At(-300, 520),
            Captioned("Grey", Koi(ShaderUtil.GrayMaterial())).At(0, 520),
            Captioned("Blurred", Koi(ShaderUtil.BlurEffevtMaterial())).At(300, 520),
            Captioned("Object", Viewer(Trophy, enUI3DType.eNone)).At(-220, -20),
            Captioned("Particles", Viewer(Fountain, enUI3DType.eParticle)).At(220, -20),
            DevFrame.Button("Wave", () => scene.wave.Play(WaveSpeed), 520, 150).At(0, -540),
            Node("Global").Holding(Node("Touches").With(scene.touches))
                .With(new GlobalForm { touchEffect = scene.touches.Object }, scene),
        ];
    }

    protected override void OnStart()
    {
        GlobalForm.Instance.EnableTouchEffect();
        Camera.Object.Add(wave);
    }

    protected override void OnUpdate()
    {
        // Acts only on the frame in which the press begins, so a held pointer asks for one effect.
        // The position goes through the UI camera because the effect is placed in world space.
        if (Input.PointerWentDown)
            touches.GetEffect().Object.WorldPosition = Camera.ScreenToWorld(Input.PointerPosition);
    }

    /// <summary>
    /// Hangs the caption 50 below the middle of the picture's bottom edge, so the same offset suits
    /// the 280-high koi and the 410-high viewers.
    /// </summary>
    private static SceneObject Captioned(string caption, SceneObject picture) =>
        picture.Holding(DevFrame.Text("Caption", caption, 46, Side, Tint.Text).Anchored(0.5f, 0).At(0, -50));

    private static SceneObject Koi(Material? material) =>
        Node("Koi").Sized(Side, Side).With(new Image(Look.Art("picture-koi")) { Material = material });

    /// <summary>
    /// Takes a builder, not a finished object, because Obj3D2UI is given a template to make its
    /// object from.
    /// </summary>
    private static SceneObject Viewer(Func<SceneObject> build, enUI3DType type)
    {
        var view = Node("View").Stretched(12).With(new RawImage());
        view.Add<Obj3D2UI>().SetData(new Template(build), ui3dCamSize: 200, ui3dCamFar: 1000, pos: default, type);
        return Look.Inset("Viewer", 410, 410).Holding(view);
    }

    private static SceneObject Trophy()
    {
        var trophy = Look.Picture("Trophy", "trophy").Sized(300, 300);
        // Each key is a time, an angle and an easing. The last angle equals the first, -12
        // degrees, so the loop restarts without a jump.
        var rocking = new Clip("Rock") { Loops = true }
            .Rotation(trophy, (0, -12), (1.2f, 12, Ease.InOutSine), (2.4f, -12, Ease.InOutSine));
        return trophy.With(new Animator(rocking) { Initial = rocking.Name });
    }

    private static SceneObject Fountain() => Node("Fountain").With(new ParticleEmitter(Look.Art("spark"))
    {
        PlaysOnEnable = true,
        Rate = 40,
        Lifetime = (0.7f, 1.1f),
        Speed = (80, 200),
        Material = Material.Additive,
    });

    /// <summary>
    /// Unlike the fountain, which emits at a steady rate, this releases 14 sparks at once and lets
    /// drag slow them.
    /// </summary>
    private static SceneObject Burst() =>
        Node("Burst").With(new ParticleEmitter(Look.Art("spark")) { Burst = 14, Speed = (150, 500), Drag = 3 });
}
