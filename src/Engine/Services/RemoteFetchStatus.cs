namespace Rubout.Engine.Services;

/// <summary>How the last fetch of remote values ended.</summary>
public enum RemoteFetchStatus
{
    Pending = 0,
    Success = 1,
    Failure = 2,
}
