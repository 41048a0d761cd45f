namespace MoltriZevrin.Engine.Net;

/// <summary>How a web request stands.</summary>
public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No usable answer: a bad address, no connection, a time-out or a reply that is too large.</summary>
    ConnectionError,

    /// <summary>The server answered with a status of 400 or above.</summary>
    ProtocolError,
}
