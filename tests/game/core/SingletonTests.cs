/*
 * Checks how two singleton bases find their instance: one looks only in the current scene and
 * throws when it finds none, the other makes its own and keeps it over scene changes. Load defines
 * a scene, loads it and lets the game run on, so that what follows sees the new one.
 */
namespace Skarrow.Tests;

public class SingletonTests
{
    [Fact]
    public void A_wired_one_is_found_in_its_scene_and_one_that_a_scene_lacks_is_named_with_the_scene_at_once()
    {
        var app = new BareApp(root => root.Child("Wired").Add(new Wired { Target = root }));
        Assert.Same(Scene.First<Wired>(), Wired.Instance);

        // Nothing is built here, so an instance remembered from the first scene would show up as a
        // wrong find.
        Load(app, "Bare", _ => { });
        var missing = Assert.Throws<InvalidOperationException>(() => Wired.Instance);
        Assert.Equal("The scene 'Bare' has no Wired.", missing.Message);
        Assert.Null(Scene.First<Wired>());
    }

    [Fact]
    public void One_that_needs_no_wiring_is_made_where_no_scene_has_it_and_outlives_scenes()
    {
        var app = new BareApp(root => root.Child("Own").Add(new Plain()));
        Assert.Equal("Own", Plain.Instance.Node.Name);

        Load(app, "Bare", _ => { });
        var made = Plain.Instance;
        Assert.Equal(("Plain (Singleton)", true), (made.Node.Name, made.IsLive));
        Load(app, "Other", _ => { });
        Assert.Same(made, Plain.Instance);
    }

    static void Load(BareApp app, string name, Action<Node> build)
    {
        Scene.Define(name, build);
        Scene.Load(name);
        app.Frames();
        Assert.Equal(name, Scene.Name);
    }

    sealed class Wired : Singleton<Wired>
    {
        public required Node Target { get; init; }
    }

    sealed class Plain : OnDemandSingleton<Plain>;
}
