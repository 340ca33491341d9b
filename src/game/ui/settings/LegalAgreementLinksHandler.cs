namespace Tarsel.UI;

/// <summary>Opens the links that are clicked in the legal text beside it.</summary>
public sealed class LegalAgreementLinksHandler : Component, IPointerClick
{
    /// <summary>Any other link leads to the terms of service.</summary>
    public const string PRIVACY_LINK = "0";

    public void OpenPrivacyPolicyURL() => Utils.OpenURL(Utils.URL_PRIVACY_POLICY);

    public void OpenTermsOfServiceURL() => Utils.OpenURL(Utils.URL_TERMS_OF_SERVICE);

    public void OnPointerClick(PointerData data)
    {
        if (sceneObject.Require<Label>().FindLink(data.pressPosition) is not { } link)
        {
            return;
        }

        Log.Info("Link clicked: {0}", link);
        if (link == PRIVACY_LINK)
        {
            OpenPrivacyPolicyURL();
        }
        else
        {
            OpenTermsOfServiceURL();
        }
    }
}
