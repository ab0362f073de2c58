/*
 * Maps the names used in scores to ready-made instruments. ScoreReader looks a name up when a
 * track is set up, and Synthesiser later calls Play on the instrument found. Tracks of the same
 * name share one instance, even across scores rendered in parallel; that works because the
 * settings are fixed at creation and Play and Fill keep their working state in locals. What
 * differs between tracks, such as ring, is passed to Play instead.
 */
namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>The instruments that scores can name.</summary>
public static class Orchestra
{
    /// <summary>
    /// Settings left out keep their defaults: "pad" gives no Decay, so it holds its level until
    /// release. Decay also caps a note's length, so a "kick" at ring 1 ends after about 0.35
    /// seconds however long its step is. Its Bend of 20 starts it 20 semitones above its pitch,
    /// with about 2 left after 0.05 seconds. UsualPitch matters only for "x" and "o" steps.
    /// </summary>
    static readonly Dictionary<string, Instrument> instruments = new()
    {
        ["harp"] = Struck.String(0.27f, 1.7f) with { Decay = 3, Release = 0.9f, Damping = 0.45f, Attack = 0.003f },
        ["lute"] = Struck.String(0.16f, 1.35f) with { Decay = 1.9f, Release = 0.14f, Damping = 0.4f },
        ["bass"] = Struck.String(0.22f, 1.4f) with { Decay = 3.5f, Release = 0.08f, Damping = 0.9f, Attack = 0.006f },
        ["marimba"] = new Struck((1, 1), (4, 0.35f), (9.9f, 0.1f)) { Decay = 0.9f, Release = 0.6f, Damping = 0.9f },
        ["bell"] = new Struck((1, 1), (2, 0.3f), (3.01f, 0.12f), (4.17f, 0.1f), (5.43f, 0.05f)) { Decay = 2.6f, Release = 2 },
        ["metal"] = new Struck((1, 1), (1.51f, 0.6f), (2.32f, 0.8f), (2.76f, 0.6f), (3.9f, 0.4f), (5.4f, 0.3f))
        { Decay = 0.7f, Release = 0.7f, Damping = 0.3f, Attack = 0.0005f },
        ["wood"] = new Struck((1, 1), (2.57f, 0.45f), (4.6f, 0.15f)) { Decay = 0.1f, Release = 0.1f, Attack = 0.0007f, UsualPitch = 79 },
        ["timpani"] = new Struck((1, 1), (1.5f, 0.6f), (1.98f, 0.4f), (2.44f, 0.25f), (2.9f, 0.12f))
        { Decay = 1.5f, Release = 1.2f, Damping = 0.8f, Attack = 0.003f },

        ["flute"] = new Sustained(1, 0.3f, 0.13f, 0.04f, 0.02f)
        { Attack = 0.04f, Decay = 22, Release = 0.12f, Brightness = 5, Vibrato = 0.14f, Breath = 0.12f, Bend = -0.25f },
        ["reed"] = new Sustained(1, 0.12f, 0.55f, 0.1f, 0.3f, 0.05f, 0.14f, 0.02f, 0.06f)
        { Attack = 0.035f, Decay = 22, Release = 0.1f, Brightness = 5, Vibrato = 0.08f, Breath = 0.05f },
        ["horn"] = new Sustained(Sustained.Saw)
        { Attack = 0.035f, Decay = 14, Release = 0.12f, Brightness = 3.5f, Vibrato = 0.08f, Chorus = 0.05f, Bend = -0.4f },
        ["strings"] = new Sustained(Sustained.Saw)
        { Attack = 0.03f, Decay = 18, Release = 0.13f, Brightness = 5.5f, Vibrato = 0.12f, Chorus = 0.09f },
        ["pad"] = new Sustained(Sustained.Saw) { Attack = 0.4f, Release = 0.6f, Brightness = 3, Vibrato = 0.04f, Chorus = 0.08f },
        ["sine"] = new Sustained(1, 0.08f) { Attack = 0.004f, Decay = 2, Release = 0.03f },
        ["buzz"] = new Sustained(Sustained.Saw) { Attack = 0.004f, Decay = 2, Release = 0.04f, Brightness = 6 },

        ["kick"] = new Sustained(1, 0.15f) { Attack = 0.001f, Decay = 0.35f, Release = 0.3f, Bend = 20, UsualPitch = 34 },
        ["tom"] = new Sustained(1, 0.25f, 0.1f) { Attack = 0.001f, Decay = 0.4f, Release = 0.4f, Bend = 6, Breath = 1, UsualPitch = 48 },
        ["snare"] = new Noise(0.4f) { Attack = 0.001f, Decay = 0.26f, Release = 0.26f, UsualPitch = 91 },
        ["hat"] = new Noise(1.2f) { Attack = 0.001f, Decay = 0.09f, Release = 0.1f, UsualPitch = 118 },
        ["shaker"] = new Noise(1.5f) { Attack = 0.014f, Decay = 0.13f, Release = 0.1f, UsualPitch = 113 },
        ["cymbal"] = new Noise(0.7f) { Decay = 2.2f, Release = 2, UsualPitch = 113 },

        ["burst"] = new Noise(0.6f) { Attack = 0.001f, Decay = 0.5f, Release = 0.3f },
        ["wind"] = new Noise(1.8f) { Attack = 0.07f, Decay = 3, Release = 0.12f },
        ["crackle"] = new Noise(0.9f) { Attack = 0.005f, Decay = 2, Release = 0.15f, Density = 0.02f },
    };

    /// <summary>
    /// Names match by exact case, and an unknown one gives null, which ScoreReader reports as a
    /// format error.
    /// </summary>
    public static Instrument? Find(string name) => instruments.GetValueOrDefault(name);
}
