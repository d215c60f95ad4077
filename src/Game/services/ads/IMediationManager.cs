namespace Kestrel;

/// <summary>What the ad facade needs of a mediation adapter. Loads return at once; an unready show does nothing.</summary>
public interface IMediationManager
{
    void Init();
    bool IsLoadInterstitial();
    void LoadInterstitial();
    void ShowInterstitial(string placement);
    bool IsLoadRewardedAd();
    void LoadRewardedAd();
    void ShowRewardedAd(string placement);
    void HideBanner();
    bool ShowBanner();

    /// <summary>Makes the next interstitial pay the facade's armed reward when it is dismissed.</summary>
    void SetInterBackup();

    bool IsShowingAds();

    /// <summary>Shows the app-open ad if one is loaded, and otherwise starts loading one.</summary>
    void ShowAdIfReady();

    void ShowMRecVisibility(bool isActive);
    bool IsShowingMrec();
}
