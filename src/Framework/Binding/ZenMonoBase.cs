namespace Cinderdeep;

/// <summary>Base of the game's components: injected and initialised once, on first need, and activated on every enable.</summary>
public class ZenMonoBase : Component
{
    protected readonly InjectObj InjectObj = new();

    public bool IsInitialized => InjectObj.IsInjected;

    public void CheckInjectAndInit()
    {
        if (InjectObj.IsInjected) return;
        InjectObj.CheckInject(this, "SceneContext");
        Init();
    }

    public virtual void Init() { }

    public virtual void OnActive() { }

    protected override void OnEnable()
    {
        CheckInjectAndInit();
        OnActive();
    }
}
