namespace Quelbrin.Game.Core.Profile;

/// <summary>When the home screen next offers its discounted packs.</summary>
public sealed class ShowPackDiscount
{
    public int day_show_pack_coin = -1;

    /// <summary>The gem pack comes due when the login days claimed pass this.</summary>
    public int day_show_pack_gem;

    public bool show_pack_gem;
    public string? lastTimeShowPackCoin;

    /// <summary>Lost battles between two offers of the coin pack.</summary>
    public int count_show_pack_coin = 4;
}
