namespace Quelbrin.Game.Shell.Root;

public sealed partial class RootUI
{
    /// <summary>Grants an offer's contents and shows them. It neither marks the offer as taken nor runs the no-ads rule.</summary>
    public void ReceivePurchaseCompelete(string product_id)
    {
        switch (EventManager.GetProductIAP(product_id)?.listRewards)
        {
            case [] when product_id == CUtils.PRODUCT_ID_NO_ADS:
                Owner.Instance.SetNoAds();
                break;
            case [{ idReward: IDReward.Character } reward]:
                var hero = new CharacterInfo(reward.idCharacter);
                Owner.AddHero(hero);
                ShowPopupReceiveCharacter(hero.character, hero.rank, null);
                break;
            case [var reward]:
                OfferGrants.Give(reward);
                break;
            case [_, _, ..] rewards:
                OfferGrants.Give(rewards);
                break;
        }
    }
}
