using System.Text.Json;

namespace Game.Account;

/// <summary>The addresses and names that accounts and web payments need, by their names in the app configuration.</summary>
public sealed class ParamConfigs
{
    private static readonly JsonSerializerOptions ByFieldName = new() { IncludeFields = true };

    public string privacy_url = "";
    public string trems_url = "";
    public string refund_url = "";
    public string mail = "";
    public string h5_mail_name = "";

    /// <summary>The payment page.</summary>
    public string h5_url = "";

    public string h5_source_url = "";

    /// <summary>The account server; empty for the built-in local one.</summary>
    public string h5_tss_url = "";

    public string h5_pay_channel = "";
    public string h5_currency = "";
    public string pay_url = "";

    /// <summary>1 when the payment page is given the live user's id.</summary>
    public int is_syn_release;

    /// <summary>None when the text is not such a record.</summary>
    public static ParamConfigs? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<ParamConfigs>(json, ByFieldName);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
