namespace Rubout.Game.Core;

/// <summary>When an <see cref="ObjectPool"/> makes its startup pools.</summary>
public enum StartupPoolMode
{
    /// <summary>When the pool component is created.</summary>
    OnCreate = 0,

    /// <summary>When the pool component starts, before its first frame.</summary>
    OnStart = 1,

    /// <summary>Only when <see cref="ObjectPool.CreateStartupPools"/> is called.</summary>
    CallManually = 2,
}
