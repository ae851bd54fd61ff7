namespace Protocols;

/// <summary>Asks for the growth fund.</summary>
[Code(MessageCode.GrowthFund)]
public sealed class GrowthFund;

/// <summary>Collects a reward of the growth fund.</summary>
[Code(MessageCode.GrowthFundCollect)]
public sealed class GrowthFundCollect
{
    public int s; // level
    public Boolean p; // the premium one
}

/// <summary>Asks for the diamond shop.</summary>
[Code(MessageCode.DIAStore)]
public sealed class DIAStore;

/// <summary>Collects the shop's free chest.</summary>
[Code(MessageCode.DIAStoreCollect)]
public sealed class DIAStoreCollect;

/// <summary>Asks for the page of a VIP level.</summary>
[Code(MessageCode.DIAVip)]
public sealed class DIAVip
{
    public int l; // level
}

/// <summary>Asks for the offer for a first purchase.</summary>
[Code(MessageCode.DIAFirstBuy)]
public sealed class DIAFirstBuy;

/// <summary>Collects the daily VIP chest.</summary>
[Code(MessageCode.DIAVipCollect)]
public sealed class DIAVipCollect;

/// <summary>Asks for the shop's menu.</summary>
[Code(MessageCode.DIAMenu)]
public sealed class DIAMenu;

/// <summary>Asks for the credit shop.</summary>
[Code(MessageCode.DIAVelkStore)]
public sealed class DIAVelkStore;
