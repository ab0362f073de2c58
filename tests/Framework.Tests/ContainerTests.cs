/*
 * Checks how services are registered and injected into fields marked Inject. The global registry
 * and Current are static, so the constructor runs GlobalInit and Dispose clears Current to keep
 * tests apart. Lookups go to the scene's container first and then to the global one, and InjectObj
 * remembers whether an object was already served.
 */
namespace Cinderdeep.Tests;

public sealed class ContainerTests : IDisposable
{
    class Base
    {
        /// <summary>
        /// Private and declared in the base class, so reflection on Screen alone would not list it;
        /// injection has to walk up the base types.
        /// </summary>
        [Inject] readonly string name = null!;

        public string Name => name;
    }

    sealed class Screen : Base
    {
        [Inject] public Version version = null!;
        /// <summary>
        /// Has no Inject mark, so it must keep its value although a string is registered.
        /// </summary>
        public string unmarked = "kept";
    }

    readonly SimpleInjectContainer scene = new();

    public ContainerTests() => SimpleInjectContainer.GlobalInit();

    public void Dispose() => SimpleInjectContainer.Current = null;

    [Fact]
    public void TheScenesServicesComeBeforeGlobalOnesAndReachPrivateBaseFields()
    {
        SimpleInjectContainer.RegistToGloal("global");
        SimpleInjectContainer.RegistToGloal(new Version(1, 2));
        scene.Regist("scene");
        // A container takes one value for a type; a second string is refused, not swapped in.
        Assert.Throws<ArgumentException>(() => scene.Regist("again"));

        var screen = new Screen();
        scene.InjectAndRegist<Base>(screen);
        Assert.Equal(("scene", new Version(1, 2), "kept"), (screen.Name, screen.version, screen.unmarked));
        Assert.Equal("global", SimpleInjectContainer.GetFromGlobal<string>());
        Assert.Same(screen, scene.GetValue<Base>());
        // The screen was registered as Base, and a lookup goes by that type, not by the object's
        // own.
        Assert.Equal("Not Regist Screen", Assert.Throws<KeyNotFoundException>(scene.GetValue<Screen>).Message);
    }

    [Fact]
    public void AnObjectIsInjectedOnceButAgainAfterAFailure()
    {
        var (screen, once) = (new Screen(), new InjectObj());
        SimpleInjectContainer.RegistToGloal("global");
        // No Version is registered yet. The failed attempt must not count as done, or the next
        // call would leave the fields unset.
        Assert.Throws<KeyNotFoundException>(() => once.CheckInject(screen));
        SimpleInjectContainer.RegistToGloal(new Version(1, 2));
        once.CheckInject(screen);

        scene.Regist("scene");
        SimpleInjectContainer.Current = scene;
        // Does nothing, as the object was served before: the name stays "global" although the
        // scene now offers another. Only ForceInject fetches it again.
        once.CheckInject(screen);
        Assert.Equal(("global", new Version(1, 2)), (screen.Name, screen.version));
        once.ForceInject(screen);
        Assert.Equal("scene", screen.Name);
    }
}
