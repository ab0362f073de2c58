namespace Cinderdeep;

/// <summary>Shows one kind of entity, from the making of its view until the view is released.</summary>
public interface IEntityUpdator
{
    void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu);

    void Update() { }

    /// <summary>Asks for the memory that <see cref="Update"/> reads, at stage 1 and then 2; see <see cref="Component.FetchAhead"/>.</summary>
    void FetchAhead(int stage) { }

    /// <summary>Gives back what it took from the pool. The view itself frees whatever hangs directly under it.</summary>
    void OnDisable() { }
}

/// <summary>Has an anchor for floating texts.</summary>
public interface IGetDamageTf
{
    Transform GetDamageTf();
}

/// <summary>Has an anchor for effects.</summary>
public interface IGetFxTf
{
    Transform GetFxTf();
}
