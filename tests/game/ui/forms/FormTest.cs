namespace Tilewright.Tests;

/// <summary>The base of tests that need the form manager running, and forms to open in it.</summary>
public abstract class FormTest : EngineTest
{
    protected CUIManager Forms => CUIManager.Instance ?? StartManager();

    /// <summary>Lists a form that holds the given children and a <see cref="Witness"/>.</summary>
    protected void Register(string path, Func<CUIForm>? settings = null, Func<SceneObject[]>? children = null)
    {
        Resources.RegisterTemplate(path, () => Node(path)
            .With(new Canvas(), new CanvasScaler(), new Raycaster(), settings?.Invoke() ?? new CUIForm(), new Witness())
            .Holding(children?.Invoke() ?? []));
    }

    protected CUIForm Open(string path, Func<CUIForm>? settings = null, Func<SceneObject[]>? children = null)
    {
        Register(path, settings, children);
        return Forms.OpenForm(path, useFormPool: false);
    }

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Forms.Update();
            Host.Step();
            Forms.LateUpdate();
        }
    }

    /// <summary>What the form's components have been told so far, such as "open close".</summary>
    protected static string Heard(CUIForm form) => string.Join(' ', form.Object.Require<Witness>().Heard);

    private CUIManager StartManager()
    {
        _ = Host;
        Stage.Add(Node("Assets").With(new ABSystem()));
        EventRouter.CreateInstance();
        CUIManager.CreateInstance();
        return CUIManager.Instance;
    }

    /// <summary>Notes what its form tells it.</summary>
    private sealed class Witness : BaseUIForm
    {
        public List<string> Heard { get; } = [];

        public override void OnOpen()
        {
            base.OnOpen();
            Heard.Add("open");
            addMessageListener("Ping", _ => Heard.Add("ping"));
        }

        public override void OnClose()
        {
            base.OnClose();
            Heard.Add("close");
        }

        public override void OnHide() => Heard.Add("hide");

        public override void OnAppear() => Heard.Add("appear");
    }
}
