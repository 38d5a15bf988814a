/*
 * Builds its menu by reflection on waking: each method marked with TestAttribute gets a copy of
 * the button template that shows the attribute's name and invokes the method on a click.
 */
using System.Reflection;

namespace Tilewright.DevTools;

/// <summary>The debug menu: a button for each of its own methods that is marked as a test.</summary>
public class UITest : ButtonForm
{
    /// <summary>
    /// DeclaredOnly drops inherited methods, so a derived menu has no button for ShowWindowConsole.
    /// </summary>
    private const BindingFlags OwnMethods = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    [Test("显示日志控制台")]
    public void ShowWindowConsole() => LogConsole.Show();

    protected override void OnWake()
    {
        base.OnWake();
        foreach (var method in GetType().GetMethods(OwnMethods))
        {
            if (method.GetCustomAttribute<TestAttribute>() is not { } test)
                continue;

            var button = buttonTemplate.ShownCopy(buttonTemplate.Parent);
            button.Name = method.Name;
            button.GetInTree<Label>(includeInactive: true)!.Text = test.name;
            // No arguments are passed, so a marked method must take none; what it throws comes out
            // unwrapped.
            button.Require<Button>().Clicked +=
                () => method.Invoke(this, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }
}
