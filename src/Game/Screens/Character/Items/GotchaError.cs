namespace Cinderdeep;

/// <summary>A draw could not start.</summary>
public sealed class GotchaError
{
    public enum ErrorKind { NotEnoughGem, NoAdWatchCount, AdFailToShow, AdNotReady }

    public ErrorKind kind;
}
