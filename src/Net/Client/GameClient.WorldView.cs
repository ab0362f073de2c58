/*
 * Applies world view packets to EntityDic and the map-level values. ToUserView reads a header
 * value, an optional map change marker, then records that add, update or remove entities until the
 * buffer ends or a tail begins, which goes to ReadTail. Updates come either as a whole change
 * record or as a patch on the entity's preUpdateBytes, so they must be applied in the order
 * received.
 */
namespace VxNet2;

public partial class GameClient
{
    /// <summary>Which map-level value opens a world view packet.</summary>
    public enum ViewHeader : sbyte { None, EnemyLife, TutorialStep, PrivateMapTime, RankMap }

    /// <summary>The byte that opens each record of a world view packet. Those from <see cref="FullTail"/> up end the entities.</summary>
    public enum ViewOp : byte { Add, Update, Remove, FullTail = 250, TailPatch = 251, MapChange = 255 }

    public sealed class RankMapState
    {
        public long totalDamage;
        public int currentLife;
        public bool changed;

        /// <summary>
        /// Only the fields whose bit is set are on the wire: a mask of 0b10 is followed by eight
        /// bytes of totalDamage, and currentLife keeps its value.
        /// </summary>
        public void ReadByChangeBits(Buffer buffer)
        {
            var bits = new ChangeBits(buffer.readUInt8());
            changed |= bits.Any;
            if (bits[0]) currentLife = buffer.readInt32();
            if (bits[1]) totalDamage = buffer.readInt64();
        }
    }

    public readonly Dictionary<uint, Entity> EntityDic = [];
    public readonly RankMapState rankMapState = new();
    public int stageMapLeftLife, tutoMapStep;

    /// <summary>
    /// Holds a patched change record while the entity parses it; its contents matter only within
    /// one UpdateState call.
    /// </summary>
    readonly Buffer deltaScratch = new(new byte[Entity.DeltaBaseSize], 0);
    /// <summary>
    /// The kind byte of the previous add record, kept only for the error log.
    /// </summary>
    byte preEnType;

    void ToUserView(Buffer buffer)
    {
        ushort? privateMapSeconds = null;
        switch ((ViewHeader)buffer.readInt8())
        {
            case ViewHeader.EnemyLife: stageMapLeftLife = buffer.readInt32(); break;
            case ViewHeader.TutorialStep: tutoMapStep = buffer.readUInt8(); break;
            case ViewHeader.PrivateMapTime: privateMapSeconds = buffer.readUInt16(); break;
            case ViewHeader.RankMap:
                rankMapState.ReadByChangeBits(buffer);
                stageMapLeftLife = rankMapState.currentLife;
                break;
        }
        if (!buffer.isEndOfBuffer()) ReadMapChangeMarker(buffer);

        // Stored only now, because a marker in the same packet decides which map the time belongs to.
        if (privateMapSeconds is { } seconds) UserInfo.PrivateMapLeftTime[UserInfo.MapCode] = seconds;
        ReadViewRecords(buffer);
    }

    /// <summary>
    /// Peeks at one byte, so the caller must make sure that one is left. Any byte but the marker is
    /// given back for ReadViewRecords; the marker switches map and channel and drops the old map's
    /// entities.
    /// </summary>
    void ReadMapChangeMarker(Buffer buffer)
    {
        if ((ViewOp)buffer.readUInt8() != ViewOp.MapChange)
        {
            buffer.readOffset--;
            return;
        }
        (UserInfo.MapCode, UserInfo.channel) = (buffer.readInt32(), buffer.readInt16());
        EntityDic.Clear();
    }

    void ReadViewRecords(Buffer buffer)
    {
        while (!buffer.isEndOfBuffer())
        {
            var op = (ViewOp)buffer.readUInt8();
            if (op >= ViewOp.FullTail)
            {
                // The tail ends the packet. A MapChange byte is valid only ahead of the records;
                // here it makes ReadTail throw.
                ReadTail(op, buffer);
                return;
            }

            var id = buffer.readUInt32();
            if (op == ViewOp.Remove) EntityDic.Remove(id);
            else if (op == ViewOp.Update) UpdateState(id, buffer);
            else if (op == ViewOp.Add && !GotNewState(id, buffer)) return;
        }
    }

    /// <summary>False for an unknown kind, whose record has no known length: nothing after it can be read.</summary>
    bool GotNewState(uint id, Buffer buffer)
    {
        var kind = buffer.readUInt8();
        if (Entity.Create((Entity.EntityType)kind) is not { } entity)
        {
            Log.Error($"No such entity kind entityType {kind} {id} preEnType{preEnType} roffset{buffer.readOffset}"
                + $"buffer {buffer.ContentStr()}");
            preEnType = kind;
            return false;
        }

        (entity.id, entity.entityType) = (id, (Entity.EntityType)kind);
        // Read before it is stored, so a record that fails midway leaves no half-filled entity in
        // EntityDic. An entity already held under this id is replaced, along with its delta base.
        entity.ReadAll(buffer);
        if (entity is PlayerEntity player) player.isHostEntity = id == UserInfo.EntityID;
        EntityDic[id] = entity;
        preEnType = kind;
        return true;
    }

    /// <summary>
    /// The id must already be in EntityDic, or the lookup throws. Size 0 announces a whole change
    /// record; any other size is the length of the record to rebuild from the saved base.
    /// </summary>
    void UpdateState(uint id, Buffer buffer)
    {
        var entity = EntityDic[id];
        var size = buffer.readUInt8();
        if (size == 0)
        {
            var start = buffer.readOffset;
            entity.ReadFromChangeState(buffer);
            // Saves the raw bytes just consumed, not the parsed values, because later deltas patch
            // bytes.
            var record = buffer.buffer.AsSpan(start..buffer.readOffset);

            // A record of exactly the base's size would fit, but the protocol does not make it the new base.
            if (record.Length < Entity.DeltaBaseSize) record.CopyTo(entity.preUpdateBytes);
            return;
        }

        // The mask has one bit per byte of the record, in the narrowest width that fits. With size
        // 10 it takes 16 bits; a mask of 0b101 is followed by two bytes, which replace bytes 0 and
        // 2, and all ten are then parsed as a change record.
        var patched = new ChangeBits(size switch
        {
            <= 8 => buffer.readUInt8(),
            <= 16 => buffer.readUInt16(),
            <= 32 => buffer.readUInt32(),
            <= Entity.DeltaBaseSize => buffer.readUInt64(),
            _ => throw new InvalidDataException($"A delta of {size} bytes exceeds its base."),
        });
        for (var i = 0; i < size; i++)
        {
            // Patching in place makes the result the base for the next delta.
            if (patched[i]) entity.preUpdateBytes[i] = buffer.readUInt8();
        }
        deltaScratch.SetFromByteArray(entity.preUpdateBytes, size);
        entity.ReadFromChangeState(deltaScratch);
    }
}
