namespace Paydirt.Engine.Platform;

/// <summary>HTTP requests. One fails on a network error, an error status or a time-out.</summary>
public interface INetwork
{
    /// <summary>The system reports some network, which need not lead to the internet.</summary>
    bool IsReachable { get; }

    /// <summary>A GET whose body is left unread; its answer is the status.</summary>
    Task<string> Probe(string address);

    /// <summary>A GET whose answer is the body. It also fails if that is unreasonably long.</summary>
    Task<string> GetText(string address);
}
