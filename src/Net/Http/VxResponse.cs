namespace VxNet2;

/// <summary>The envelope of an API reply. It reports success when <see cref="errorMsg"/> and <see cref="where"/> are empty.</summary>
public class VxResponse
{
    public string? errorMsg, errorType;
    public string[]? stackTrace;
    public string? where;
}

public sealed class VxResponse<T> : VxResponse
{
    public T? content;
}
