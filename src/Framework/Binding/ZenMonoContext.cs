namespace Cinderdeep;

public interface IZenMonoContext
{
    bool AddBinder(ZenBinder binder);

    bool ValidateBinders();
}

/// <summary>A view model: its public members are the view's state, which its binders show when it pushes them.</summary>
public class ZenMonoContext : ZenMonoBase, IZenMonoContext
{
    public List<ZenBinder> binders = [];

    /// <summary>Refreshes every binder; one that fails is logged and the others still run.</summary>
    public void UpdateVals()
    {
        foreach (var binder in binders)
        {
            try
            {
                binder.UpdateVal();
            }
            catch (Exception error)
            {
                Log.Error($"{CurrentPath()} {binder.bindingPath} {binder.targetBindgPath} {error}");
            }
        }
    }

    /// <summary>Refreshes only what is bound to one path.</summary>
    public void UpdateVal(string path)
    {
        foreach (var binder in binders)
        {
            if (binder is ZenAnimatorBinder animatorBinder) animatorBinder.UpdateVal(path);
            else if (binder.bindingPath == path) binder.UpdateVal();
        }
    }

    public string CurrentPath() => Object.Path + "/";

    public virtual bool AddBinder(ZenBinder binder)
    {
        if (binder.zenContext != this) return false;
        if (binders.Contains(binder)) return ValidateBinders();
        binders.Add(binder);
        return true;
    }

    /// <summary>Drops the binders that are gone or belong to another context. True when there were any.</summary>
    public virtual bool ValidateBinders() =>
        binders.RemoveAll(binder => binder is null or { IsDestroyed: true } || binder.zenContext != this) > 0;
}
