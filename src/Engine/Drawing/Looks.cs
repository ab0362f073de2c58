namespace Cinderdeep.Engine;

/// <summary>A component that a clip's alpha track can fade.</summary>
public interface IFaded
{
    float Alpha { get; set; }
}

/// <summary>A component that a clip's colour and alpha tracks can tint.</summary>
public interface ITinted : IFaded
{
    Color Color { get; set; }

    float IFaded.Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}

/// <summary>A component whose picture a clip's sprite track can change.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}
