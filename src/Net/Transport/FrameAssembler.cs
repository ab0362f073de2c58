namespace VxNet2;

/// <summary>Cuts the server's byte stream into payloads, each behind a u16 length, however the stream is split.</summary>
public sealed class FrameAssembler(Action<Buffer> handle)
{
    byte? heldLengthByte;
    Buffer? totalBuffer;
    int totalLength, wroteLength;

    /// <summary>Hands over every payload that these bytes complete; the handler then owns its buffer.</summary>
    public void ReadPacket(ReadOnlySpan<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            if (totalBuffer is null)
            {
                var next = bytes[0];
                bytes = bytes[1..];
                if (heldLengthByte is not { } high)
                {
                    heldLengthByte = next;
                    continue;
                }
                (heldLengthByte, totalLength, wroteLength) = (null, high << 8 | next, 0);
                totalBuffer = Buffer.GetBufferAndSetSize(totalLength);
            }

            var count = Math.Min(bytes.Length, totalLength - wroteLength);
            bytes[..count].CopyTo(totalBuffer.buffer.AsSpan(wroteLength));
            bytes = bytes[count..];
            wroteLength += count;
            if (wroteLength < totalLength) return;

            var payload = totalBuffer;
            totalBuffer = null;
            handle(payload);
        }
    }
}
