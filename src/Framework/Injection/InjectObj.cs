namespace Cinderdeep;

/// <summary>Injects its holder once, from the current container. The context name only documents the call.</summary>
public sealed class InjectObj
{
    bool isInjected;

    public bool IsInjected => isInjected;

    public void CheckInject(object obj, string contextName = "SceneContext")
    {
        if (!isInjected) ForceInject(obj, contextName);
    }

    public void ForceInject(object obj, string contextName = "SceneContext")
    {
        SimpleInjectContainer.Current.Inject(obj);
        isInjected = true;
    }
}
