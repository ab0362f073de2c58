namespace Cinderdeep.Engine;

/// <summary>The keys that the game reads. <see cref="Escape"/> is the back key; <see cref="Control"/> also stands for Command.</summary>
public enum Key
{
    Escape, Enter, Backspace, Delete, Left, Right, Up, Down, Home, End, Shift, Control, Space, F1, F2, F3, A, C, D, S, V, W, X,
}
