namespace Cinderdeep;

/// <summary>Gives the title scene its container. Its object becomes active after the root has started.</summary>
public sealed class LoginInstaller : Component
{
    public UI_Login uI_Login = null!;

    readonly SimpleInjectContainer sc = new();

    protected override void OnCreate()
    {
        sc.Inject(uI_Login);
        SimpleInjectContainer.Current = sc;
    }
}
