namespace Cinderdeep.LocalServer;

/// <summary>An actor's changing state as the wire has it. Each part writes its full record or, given the old value, its changes.</summary>
readonly record struct Snapshot(Pose Pose, Doing Doing = default, Health Health = default, Plate Plate = default, Look? Look = null)
{
    public void WriteChanges(Reply view, Entity.EntityType kind, in Snapshot old)
    {
        Pose.Write(view, old.Pose);
        if (kind is not (Entity.EntityType.Human or Entity.EntityType.Monster)) return;
        if (Look is not null) Plate.Write(view, old.Plate);
        Doing.Write(view, old.Doing);
        Look?.Write(view, old.Look);
        Health.Write(view, old.Health);
    }
}

readonly record struct Pose(short X, short Y, byte Angle)
{
    public static Pose Of(Vector2 position, Vector2 facing) => new(Fifths(position.X), Fifths(position.Y), AngleOf(facing));

    public static short Fifths(float coordinate) => (short)MathF.Round(coordinate * 5);

    public static byte AngleOf(Vector2 direction) =>
        (byte)(MathF.Round(MathF.Atan2(direction.Y, direction.X) / MathF.Tau * 255 + 255) % 255);

    public void Write(Reply view, Pose? old = null)
    {
        var fields = new Fields(view, old is not null);
        if (fields.Next(X != old?.X)) view.I16(X);
        if (fields.Next(Y != old?.Y)) view.I16(Y);
        view.U8(Angle);
    }
}

/// <summary>The times are tenths of a second, wrapped.</summary>
readonly record struct Doing(Motion Motion, TriggerAction Trigger, uint Target, ushort Start, ushort End)
{
    public static ushort Tenths(double time) => (ushort)(long)(time * 10 + 0.01);

    public void Write(Reply view, Doing? old = null)
    {
        var fields = new Fields(view, old is not null);
        if (fields.Next(Motion != old?.Motion)) view.U8((byte)Motion);

        // A monster's view clears an attack once it has played it, so every new one is named again.
        if (fields.Next(Trigger != old?.Trigger || Start != old?.Start)) view.U8((byte)Trigger);
        if (fields.Next(Target != old?.Target)) view.U32(Target);
        if (fields.Next(Start != old?.Start)) view.I16(Start);
        if (fields.Next(End != old?.End)) view.I16(End);
    }
}

readonly record struct Health(int Hp, int MaxHp, int Shield, byte Conditions)
{
    public void Write(Reply view, Health? old = null)
    {
        var fields = new Fields(view, old is not null);
        if (fields.Next(Hp != old?.Hp)) view.I32(Hp);
        if (fields.Next(MaxHp != old?.MaxHp)) view.I32(MaxHp);
        if (fields.Next(Shield != old?.Shield)) view.I32(Shield);
        if (fields.Next(Conditions != old?.Conditions)) view.U8(Conditions);

        // Extra size, which nothing here has.
        if (fields.Next(false)) view.U8(0);
    }
}

/// <summary>What stands over a hero's head. The lines said are counted, so that one said twice is sent twice.</summary>
readonly record struct Plate(string Name, string Guild, int LinesSaid, string Line, bool IsOnline, bool IsAutoOn)
{
    public void Write(Reply view, Plate? old = null)
    {
        var fields = new Fields(view, old is not null);
        if (fields.Next(Name != old?.Name)) view.Str(Name);
        if (fields.Next(Guild != old?.Guild)) view.Str(Guild);
        if (old is not null && fields.Next(LinesSaid != old?.LinesSaid)) view.Str(Line);
        if (fields.Next(IsOnline != old?.IsOnline || IsAutoOn != old?.IsAutoOn)) view.U8((IsOnline ? 1 : 0) | (IsAutoOn ? 2 : 0));
    }
}
