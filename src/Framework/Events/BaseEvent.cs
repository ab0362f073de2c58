namespace Vx.Data;

/// <summary>A reusable event record: who raised it, and about what.</summary>
public class BaseEvent<TFrom, TContext>
{
    public TFrom? from;
    public TContext? context;

    public void Set(TFrom from, TContext context) => (this.from, this.context) = (from, context);
}
