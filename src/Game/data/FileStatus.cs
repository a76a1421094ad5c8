namespace Rubout.Game.Data;

/// <summary>Outcome handed to the file store's completion callbacks.</summary>
public enum FileStatus
{
    Fail = -1,
    Download = 0,
    Success = 1,
    TimeOut = 2,
    NoInternet = 3,
    NotFound = 4,
    Exception = 5,
}
