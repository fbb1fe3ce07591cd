namespace Net;

/// <summary>A reply of the general web interface.</summary>
public sealed record ApiResp(string? data, long errCode, string? msg, bool isResponseSuccess)
{
    public bool IsSuc => isResponseSuccess;
}

/// <summary>A reply of the web interface for stored data.</summary>
public sealed record ApiDataResponse(string? status, string? response_data, long unix_ms, string? error, long error_code = -1)
{
    public bool IsOK => status == "success";
}
