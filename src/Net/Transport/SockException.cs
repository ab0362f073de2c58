/*
 * Tells a gotException handler which connection failure occurred; constructors that take no Type
 * leave the field at its zero value, CannotAccessServer.
 */
namespace VxNet2;

public sealed class SockException : Exception
{
    public enum Type { CannotAccessServer, ConnectClosedWhenReceive, LoseConnection }

    public readonly Type type;

    public SockException(Type type) : base(type.ToString()) => this.type = type;

    public SockException() { }

    public SockException(string message) : base(message) { }

    public SockException(string message, Exception inner) : base(message, inner) { }
}
