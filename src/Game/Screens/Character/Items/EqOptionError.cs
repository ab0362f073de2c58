namespace Cinderdeep;

/// <summary>An option could not be rerolled, or was applied with no candidate.</summary>
public sealed class EqOptionError
{
    public enum ErrorType { NeedMat, NeedUpdateOptCode }

    public ErrorType errorType;
}
