namespace Tilewright.DevTools;

/// <summary>The script of a developer's form that makes its buttons from a hidden pattern.</summary>
public abstract class ButtonForm : DevForm
{
    public SceneObject buttonTemplate = null!;

    protected override void OnWake()
    {
        base.OnWake();
        buttonTemplate.SetActive(false);
    }

    /// <summary>Names a method as a test, for which the debug menu makes a button.</summary>
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class TestAttribute(string strName) : Attribute
    {
        public string name => strName;
    }
}
