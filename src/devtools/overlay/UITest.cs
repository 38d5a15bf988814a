using System.Reflection;

namespace Tilewright.DevTools;

/// <summary>The debug menu: a button for each of its own methods that is marked as a test.</summary>
public class UITest : DevForm
{
    private const BindingFlags OwnMethods = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public SceneObject buttonTemplate = null!;

    [Test("显示日志控制台")]
    public void ShowWindowConsole() => LogConsole.Show();

    protected override void OnWake()
    {
        base.OnWake();
        buttonTemplate.SetActive(false);
        foreach (var method in GetType().GetMethods(OwnMethods))
        {
            if (method.GetCustomAttribute<TestAttribute>() is not { } test)
                continue;

            var button = buttonTemplate.ShownCopy(buttonTemplate.Parent);
            button.Name = method.Name;
            button.GetInTree<Label>(includeInactive: true)!.Text = test.name;
            button.Require<Button>().Clicked += method.CreateDelegate<Action>(method.IsStatic ? null : this);
        }
    }

    /// <summary>Gives a method a button in the menu.</summary>
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class TestAttribute(string strName) : Attribute
    {
        public string name => strName;
    }
}
