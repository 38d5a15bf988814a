namespace Tilewright.Tests;

/// <summary>The base of tests that work a form's widgets by pointer, one layout unit to the pixel.</summary>
public abstract class WidgetTest : FormTest
{
    protected static readonly Vector2 Middle = Screen.Standard / 2;

    protected CUIForm Show(Func<SceneObject> widget)
    {
        var forms = Forms;
        Stage.Add(Node("Driver").With(new Probe([])
        {
            Then = call =>
                (call == "update" ? forms.Update : call == "late" ? forms.LateUpdate : (Action?)null)?.Invoke(),
        }));
        var form = Open("Widgets", children: () => [widget()]);
        Host.Step(2);
        return form;
    }

    /// <summary>A scroll view of 500 by 500 whose content hangs from its top left.</summary>
    protected static SceneObject Window(out SceneObject content) =>
        Node("Window").Sized(500, 500).With(new Mask(), Graphic.HitArea())
            .Holding(Node("Content").Anchored(0, 1).Pivoted(0, 1).As(out content))
            .With(new ScrollView { Content = content });
}
