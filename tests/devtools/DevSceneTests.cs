/*
 * Runs each scene named by DevScenes for two seconds on a development host, and fails if it shows
 * no label or logs an error.
 */
using Tilewright.DevTools;

namespace Tilewright.Tests;

public sealed class DevSceneTests : EngineTest
{
    /// <summary>
    /// A scene added to DevScenes.Names gets its own case here.
    /// </summary>
    public static TheoryData<string> Names => [.. DevScenes.Names];

    [IsolatedTheory, MemberData(nameof(Names))]
    public void A_developer_scene_runs_without_an_error(string name)
    {
        Boot(new HeadlessHost { IsDevelopment = true });
        DevScenes.Start(name);
        Host.StepSeconds(2);
        Screenshot.Save($"dev-{name}");

        Assert.NotNull(Stage.Find<Label>());
        Assert.DoesNotContain(Host.Log, line => line.Level == LogLevel.Error);
        Runtime.Quit();
    }
}
