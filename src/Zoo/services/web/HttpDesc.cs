namespace Tools;

/// <summary>The outcome of a worker request, on its way to the main thread.</summary>
public sealed class HttpDesc
{
    public const int cfg_CacheCount = 5;

    public static readonly Lock cfg_LockObj = new();

    /// <summary>The response body, or the failure's text.</summary>
    public string Param { get; private set; } = "";

    public bool bSuccess { get; private set; }

    public Action<string>? SuccessFunc { get; private set; }

    public Action<string>? FailFunc { get; private set; }

    public bool isUse { get; private set; }

    public void Fill(bool success, string param, Action<string>? onSuccess, Action<string>? onFail) =>
        (bSuccess, Param, SuccessFunc, FailFunc, isUse) = (success, param, onSuccess, onFail, true);

    /// <summary>Hands the outcome to its callback and frees the record.</summary>
    public void Excute()
    {
        try
        {
            (bSuccess ? SuccessFunc : FailFunc)?.Invoke(Param);
        }
        finally
        {
            isUse = false;
        }
    }
}
