/*
 * Carries the account page's traffic with the back-end: it reads the residence ids, loads the
 * profile into the bound controls and posts the edited profile. Replies are cut into tokens and
 * looked up by key. Two flags steer the rest of the class: OnReload asks again only while
 * isProfileKnown is false, and OnSaveEdit posts nothing until hasProfileArrived is true.
 */
namespace Dravun.Accounts;

public sealed partial class MemberAccountEditScript
{
    static readonly ReplyCut ProfileCut =
        new(ReplyCut.ObjectPrefix, "\":[\"", "\"],\"", "\":\"", ",\"", "\":", "\",\"", "\"}}") { HoldsBlanks = true };

    static readonly ReplyCut ResidenceCut =
        new(ReplyCut.ObjectPrefix, "\":[\"", "\"],\"", "\":\"", "[{\"", ",\"", "\":", "},{\"", "\"},{\"", "\",\"", "\"}}");

    /// <summary>The country ids of the last residence list.</summary>
    public string[] Residencedata = [];

    /// <summary>The city ids of the last residence list.</summary>
    public string[] Placedata = [];

    bool isProfileKnown;
    /// <summary>
    /// Set with |=, so a later failed load does not take it back.
    /// </summary>
    bool hasProfileArrived;

    public async Task GetPlaceOfResidenceListSendPostRequest()
    {
        // Without a reply both arrays keep their earlier ids.
        if (await TourRequest.Get("GetPlaceOfResidenceList").Send() is { } reply)
        {
            var tokens = ResidenceCut.Apply(reply);
            Residencedata = [.. tokens.Members("CountryID").Select(member => member.Value)];
            Placedata = [.. tokens.Members("CityID").Select(member => member.Value)];
        }
    }

    async Task GetUserInfoSendPostRequest()
    {
        var reply = await TourRequest.Get("GetUserInfo").UserId().Basic().Confidential().Send();
        // A reply that does not end in a closing brace was cut short, so it does not count as
        // known and the next OnReload asks again.
        isProfileKnown = ReplyCut.IsSuccess(reply) && reply!.EndsWith('}');
        hasProfileArrived |= isProfileKnown;
        // Only the NotLoaded hint is cleared on success, so a message about a failed save survives
        // a reload.
        if (!isProfileKnown)
            SaveHint.SetHint(MemberTexts.NotLoaded);
        else if (SaveHint.Text == MemberTexts.NotLoaded.ToString())
            SaveHint.SetHint("");

        if (reply is null)
            return;

        UIDIF.Text = SignIn.UserID;
        foreach (var (key, value) in ProfileCut.Apply(reply).Members("Account", "Name", "Sex", "Birthday", "Country", "City"))
            ShowMember(key, value.Unescaped());
    }

    void ShowMember(string key, string value)
    {
        switch (key)
        {
            case "Account":
                AccountIF.Text = value;
                break;
            case "Name":
                NickIF.Text = value;
                break;
            case "Sex":
                GenderIF.Text = ProfileFields.SexText(value) ?? GenderIF.Text;
                break;
            case "Birthday":
                BirthIF.Text = value;
                break;
            default:
                // The residence comes as display texts, although it is sent as codes.
                var choice = key == "Country" ? CountryDD : CityDD;
                // An unlisted text gives -1 and leaves the choice as it was. With options A, B, A
                // the text A selects index 2, the last match.
                choice.Value = choice.Options.ToList().LastIndexOf(value) is var index and >= 0 ? index : choice.Value;
                break;
        }
    }

    async Task PostUpdateUserInfoSendPostRequest()
    {
        // Cleared before the wait, so a save cut off by closing the page makes the next opening
        // load the profile afresh.
        isProfileKnown = false;
        var reply = await TourRequest.Post("PostUpdateUserInfo").Basic().Confidential().UserId()
            .Field("Name", NickIF.Text)
            .Profile(GenderIF.Text, BirthIF.Text, CountryDD.Chosen, CityDD.Chosen)
            .Field("Password", PWIF.Text == "" ? "" : DESUtils.EncryptDES(PWIF.Text))
            .Send();
        isProfileKnown = ReplyCut.IsSuccess(reply);
        if (isProfileKnown)
            return;

        if (reply is not null)
            Log.Error("Error: the back-end did not accept the account changes.");

        // SetEditing empties SaveHint, so the reason for the failure has to be set after it.
        SetEditing(true);
        SaveHint.SetHint(reply is null ? MemberTexts.NotSavedOffline : MemberTexts.NotSavedRefused);
    }
}
