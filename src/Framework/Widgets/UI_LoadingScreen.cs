namespace Cinderdeep;

/// <summary>The spinner shown while a screen waits for the server.</summary>
public sealed class UI_LoadingScreen : Component
{
    const float DegreesPerSecond = 20;

    public SceneObject rotationObj = null!;

    protected override void OnFrame() => rotationObj.Transform.LocalRotation *= Maths.Turn(DegreesPerSecond * Clock.DeltaTime);
}
