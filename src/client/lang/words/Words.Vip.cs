namespace Tarvold.Client;

// Labels of the VIP levels, the referral and the bag of items.
public static partial class Words
{
    public const string SpeedUps = "h751";
    public const string OwnReferralCode = "h752";
}
