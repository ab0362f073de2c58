/*
 * Checks where FollowCamera puts the view after a single step of 0.05 seconds: a first or distant
 * target is reached at once, a near one gradually, and an outline limits the centre. The scene and
 * the camera, with 40 pixels to the unit, come from WorldTest.
 */
namespace Cinderdeep.Tests;

public class FollowCameraTests : WorldTest
{
    [Fact]
    public void JumpsToANewOrFarTargetAndGlidesAfterANearOne()
    {
        var hero = Spawn("Hero").Transform;
        hero.Position = new(5, 0, 0);
        Camera.Object.Add(new FollowCamera { Target = hero });
        Run(0.05f);
        Assert.Equal(new Vector2(640, 360), Camera.WorldToScreen(new(5, 0)));

        hero.Position = new(7, 0, 0);
        Run(0.05f);
        // From 5 towards 7 the camera has moved but not arrived; the jump to 70 below must land
        // exactly.
        Assert.InRange(Camera.View.Center.X, 5.1f, 6.5f);
        hero.Position = new(70, 0, 0);
        Run(0.05f);
        Assert.Equal(70, Camera.View.Center.X);
    }

    /// <summary>
    /// The hero stands at the lower right corner. 1280 pixels show 32 units, so the centre stops at
    /// 60 - 16 = 44, and 720 pixels show 18, so at 60 - 9 = 51. A map smaller than the view is
    /// centred: 20 wide gives 10, 10 high gives 5.
    /// </summary>
    [Theory]
    [InlineData(60, 40, 1280, 44, 9)]
    [InlineData(60, 40, 720, 51, 9)]
    [InlineData(20, 40, 1280, 10, 9)]
    [InlineData(60, 10, 1280, 44, 5)]
    public void StaysInsideTheOutlineOrInItsMiddle(float width, float height, float screenWidth, float x, float y)
    {
        Runtime.ScreenSize = new(screenWidth, 720);
        var hero = Spawn("Hero").Transform;
        hero.Position = new(width, 0, 0);
        Camera.Object.Add(new FollowCamera { Target = hero, Outline = Root.Add(new MapOutline { Area = new(0, 0, width, height) }) });
        Run(0.05f);
        Assert.Equal(new Vector2(x, y), Camera.View.Center);
    }
}
