/*
 * Copies context values into animator parameters, one BindingPair per parameter. A context refresh
 * reaches it through one of the UpdateVal overloads, and enabling the component applies all pairs
 * as well. The first application waits for the routine started in OnFirstFrame; isStarted lets
 * later enables apply at once.
 */
using System.Collections;

namespace Cinderdeep;

/// <summary>Feeds values of a context to an animator's parameters.</summary>
public sealed class ZenAnimatorBinder : ZenBinder
{
    public Animator animator = null!;
    public List<BindingPair> BindingPairs = [];

    [NotCopied] bool isStarted;

    public override void UpdateVal() => ApplyParams();

    /// <summary>Applies the first pair that is bound to the path.</summary>
    public void UpdateVal(string path)
    {
        if (BindingPairs.Find(pair => pair.bindingPath == path) is { } first) Apply(first);
    }

    public void ApplyParams() => BindingPairs.ForEach(Apply);

    public void TrySetValue(object? start, string path, object? value)
    {
        var names = path.Split('.');
        try
        {
            // For "a.b.c" the walk stops at a.b and c is written there; a single name is written
            // on the start object itself. A null owner on the way means nothing is written.
            if (MemberPath.Walk(start, names.AsSpan(..^1), out var owner) && owner is not null) MemberPath.Write(owner, names[^1], value);
        }
        catch (Exception error)
        {
            Log.Error($"{Object.Name} TrySetValue Error {error}");
        }
    }

    /// <summary>Lets the animator run once before its parameters are set.</summary>
    public IEnumerator UpdateDelay()
    {
        yield return null;
        ApplyAtOnce();
    }

    protected override void OnEnable()
    {
        // The first enable comes before OnFirstFrame and is skipped here, since UpdateDelay covers
        // it.
        if (isStarted) ApplyAtOnce();
    }

    protected override void OnFirstFrame()
    {
        isStarted = true;
        StartRoutine(UpdateDelay());
    }

    void ApplyAtOnce()
    {
        ApplyParams();
        // A step of zero time makes the animator take in the new parameters now without advancing
        // its animation.
        animator.Update(0);
    }

    void Apply(BindingPair pair)
    {
        if (!TryGetValue(zenContext, pair.bindingPath, out var value) || value is null) return;
        switch (pair.Type)
        {
            // These casts unbox, so the member's type must match the kind exactly; an int bound as
            // Float throws.
            case ParameterKind.Float: animator.SetFloat(pair.animParamName, (float)value); break;
            case ParameterKind.Int: animator.SetInteger(pair.animParamName, (int)value); break;
            case ParameterKind.Bool: animator.SetBool(pair.animParamName, (bool)value); break;
            case ParameterKind.Trigger when (bool)value:
                animator.SetTrigger(pair.animParamName);
                // The flag is set back in the context, or the next refresh would fire the trigger
                // again.
                TrySetValue(zenContext, pair.bindingPath, false);
                break;
        }
    }

    public sealed record BindingPair(string animParamName, string bindingPath, ParameterKind Type);
}
