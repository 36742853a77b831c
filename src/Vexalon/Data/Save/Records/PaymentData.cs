/*
 * Gives a store purchase a form that MessagePack writes as a map keyed by property name, so
 * renaming a property would leave its value in existing data unread.
 */
using MessagePack;

namespace Vexalon;

public abstract class RequestDataBase;

/// <summary>One completed store purchase. The shop grants the product that <see cref="product_dataid"/> names.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PaymentData : RequestDataBase
{
    public string? user_uid { get; set; }
    public string? product_uid { get; set; }
    public string? market_div { get; set; }
    public string? market_payno { get; set; }
    public string? market_orderno { get; set; }
    public string? market_time { get; set; }
    public string? market_state { get; set; }
    public string? market_productid { get; set; }
    public string? service_userid { get; set; }
    public string? platform { get; set; }
    public string? version { get; set; }
    /// <summary>
    /// SaveDecoder drops a queued payment whose product_dataid is null, as nothing would say what
    /// to grant; the nullable fields are not checked there.
    /// </summary>
    public string product_dataid { get; set; } = null!;
    public string? os { get; set; }
    public string? price { get; set; }
    public string? currency { get; set; }
    public string? service_state { get; set; }
    public string? pay_data { get; set; }
    public int boostBonusInt { get; set; }
}
