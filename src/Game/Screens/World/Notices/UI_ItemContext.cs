namespace Cinderdeep;

/// <summary>One line of a <see cref="UI_StackMsgs{T}"/>.</summary>
public class UI_ItemContext<T> : ZenMonoContext
{
    public T Data = default!;

    public virtual void SetData(T data) => Data = data;
}
