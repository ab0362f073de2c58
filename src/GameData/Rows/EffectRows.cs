/*
 * Plain rows that hold data only: a template address, the settings of a projectile activator and a
 * sprite atlas path, each under its code.
 */
namespace Data;

/// <summary>The address of an effect's or a projectile's template.</summary>
public sealed class FxVisual
{
    public int code;
    public string path = "";
}

public sealed class ProjActivator
{
    public enum PosType { Pos, Angle }

    public enum ShowType { None, Circle, Arrow }

    public int code;
    public PosType posType;
    public float p1, p2, startTimeOffset;
    public ShowType showType;
    public float duration, size;
    public int skCode;
}

public sealed class SpriteAtlas
{
    public int code;
    public string atlasPath = "";
}
