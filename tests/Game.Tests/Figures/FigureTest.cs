/*
 * Gives each figure test a fresh world, a reset service container and a manual frame loop. The
 * container is cleared before the sorting service is registered, and derived constructors run
 * after that, so they can add services of their own. Dispose shuts the runtime down, so the next
 * test starts without these objects.
 */
using VxNet2;

namespace Cinderdeep.Tests;

/// <summary>A world with nothing in it but the sorting service.</summary>
public abstract class FigureTest : IDisposable
{
    protected const float Frame = 1 / 60f;

    protected FigureTest()
    {
        World.SurviveSceneChanges();
        SimpleInjectContainer.GlobalInit();
        SimpleInjectContainer.Current = null;
        SimpleInjectContainer.RegistToGloal(World.Add<SortingOrderSetter>());
    }

    protected SceneObject World { get; } = new("World");

    protected static SpriteCollection Sprites => GlobalSetting.Instance.spriteCollections[0];

    public void Dispose()
    {
        Runtime.Shutdown();
        GC.SuppressFinalize(this);
    }

    protected static HumanVisual NewLook() =>
        new() { Hair = 2, Beard = -1, Eye = 4, Ears = 1, Eyebrows = 4, Mouth = 8, Helmet = -1, Armor = -1, Weapon = -1, Shield = -1 };

    protected static void Play(float seconds)
    {
        // Runs whole frames until the time is reached, so it may overshoot by up to a frame, and
        // assertions need that much slack.
        for (var time = 0f; time < seconds; time += Frame) Runtime.Step(Frame);
    }

    /// <summary>A copy of the template, as the pool hands out.</summary>
    protected Character4D NewRig(float x = 0, float y = 0)
    {
        var rig = HumanTemplate.InWorld().Object.Copy(World.Transform).Get<Character4D>();
        rig.Transform.Position = new(x, y, 0);
        return rig;
    }
}
