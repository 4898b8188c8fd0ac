/*
 * Checks how scene changes queue, using three scenes that hold only the persistent objects and a
 * camera. The constructor loads A and waits until a transition is possible. Only then does it
 * start recording arrivals, so that first load is not in the list.
 */
using FENWIX.Skiplane;
using Parsnub.Content;

namespace Parsnub.Tests;

public sealed class SceneChangeTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> arrivals = [];

    public SceneChangeTests()
    {
        foreach (var name in new[] { "A", "B", "C" })
            Scenes.Catalog.Add(name, Build);
        stage.Load("A").Until(Transition.CanTransition);
        Scenes.Loaded.Add(() => arrivals.Add(Scenes.ActiveName));
    }

    static Transitioner Transition => Transitioner.Instance!;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheLoaderTakesOneRequestAtATimeAndWorksWhilePaused()
    {
        var loader = GameLoader.Required;
        Time.Scale = 0;
        // A is already the active scene and is passed over, B is taken, and C and the reload are
        // dropped because B is loading.
        loader.Load("A");
        loader.Load("B");
        loader.Load("C");
        loader.Reload();

        Assert.InRange(stage.Until(() => !loader.isLoading), 2, 2.1f);
        stage.Seconds(3);
        Assert.Equal(["B"], arrivals);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ASceneCanBeKeptCoveredUntilItIsReadyWhileAnotherChangeWaits()
    {
        // With the automatic opening off, B stays covered until FinishTransition. The request for
        // index 2, which is C, waits for that and outlives the one for A.
        Transition._automaticallyTransitionIn = false;
        Transition.TransitionToScene("B", waitUntilReady: false);
        Transition.TransitionToScene("A", waitUntilReady: false);
        Transition.TransitionToScene(2, waitUntilReady: true);
        stage.Seconds(8);
        Assert.Equal(["B"], arrivals);

        Transition.FinishTransition();
        stage.Seconds(5);
        Assert.Equal(["B", "C"], arrivals);
    }

    static void Build()
    {
        PersistentObjects.Ensure();
        new SceneObject("Camera").Add<Camera>();
    }
}
