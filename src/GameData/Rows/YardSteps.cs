namespace Data;

/// <summary>The positions in the tutorial that the training yard is built for.</summary>
public static class YardSteps
{
    public const int Walk = 0, Scarecrow = 1, AutoOn = 2, AutoOff = 4, Leave = 5;
}
