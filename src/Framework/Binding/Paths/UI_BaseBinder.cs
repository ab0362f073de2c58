using Vx.Data;

namespace Cinderdeep;

/// <summary>Base of the data objects that path binders show. Publishing one, as this type, announces that it changed.</summary>
public class IData;

/// <summary>A component that makes a data object findable for the binders on and below its object.</summary>
public interface IDataHolder
{
    IData Data { get; }
}

/// <summary>Base of the binders that refresh themselves: when enabled, and when their data object is announced.</summary>
public abstract class UI_BaseBinder : Component
{
    readonly SubscribeObj subscribeObj = new();

    public IData? dataContext;

    public abstract void UpdateValue();

    public void UpdateDataContext()
    {
        dataContext ??= Object.FindInParents<IDataHolder>()?.Data;
        if (dataContext is null) Log.Error("IData NotFound!");
    }

    public bool TryGetValue(string path, out object? value) => MemberPath.Walk(dataContext, path.Split('.'), out value);

    public void changeHandler(IData changed)
    {
        if (ReferenceEquals(changed, dataContext)) UpdateValue();
    }

    protected override void OnEnable()
    {
        UpdateDataContext();
        FirstUpdate();
        subscribeObj.AddUnsub(EventBus.Subscribe<IData>(changeHandler));
    }

    protected override void OnDisable() => subscribeObj.UnsubAndClear();

    /// <summary>Finds the targets that were not given and shows the value.</summary>
    protected virtual void FirstUpdate() => UpdateValue();
}
