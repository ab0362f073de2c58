namespace Cinderdeep.Engine;

/// <summary>Plays one clip from its start whenever it is enabled.</summary>
public sealed class ClipPlayer : Animator
{
    public Clip Clip
    {
        get => CurrentClip;
        init => Controller = new AnimatorController().State(value);
    }

    /// <summary>Starts the clip again.</summary>
    public void Play() => Play(Clip.Name);
}
