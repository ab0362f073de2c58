namespace Cinderdeep;

/// <summary>Gives the AI scene its container, and has the casting circles ready in its pool.</summary>
public sealed class AI_TestInstaller : Component
{
    const int CirclesAhead = 10;

    public readonly SimpleInjectContainer Container = new();

    public DicObjPool objPool = null!;
    public AddressableStore addressableStore = null!;

    protected override void OnCreate()
    {
        Container.Regist(objPool);
        Container.Regist(addressableStore);
        SimpleInjectContainer.Current = Container;
        // Without the tables the scene fails here, once, and not in every unit.
        Container.GetValue<GameData>();
        addressableStore.LoadSigle(new(AddressableLoadRequest.Type.GameObject, PoolKeys.Circle),
            circle => objPool.RegistObj(circle, PoolKeys.Circle, CirclesAhead));
    }

    protected override void OnDestroy() => addressableStore.Reset();
}
