namespace Qelvane.Kestomart.KPIs;

/// <summary>The game's subscriber for its event and parameter assets.</summary>
public sealed class NewMarketKPISubscriber : NewQelvaneKpiSubscriber;
