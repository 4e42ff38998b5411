namespace Dravun.Accounts;

/// <summary>The account page: shows the visitor's profile and lets them edit it.</summary>
public sealed partial class MemberAccountEditScript : Component
{
    public SceneObject DeletPopUp = null!;
    public SceneObject EditButton = null!;
    public SceneObject StopEditButton = null!;
    public SceneObject SaveButton = null!;
    public InputField UIDIF = null!;
    public InputField AccountIF = null!;
    public InputField NickIF = null!;
    public InputField PWIF = null!;
    public InputField NPWIF = null!;
    public InputField GenderIF = null!;
    public InputField BirthIF = null!;
    public DropDown CountryDD = null!;
    public DropDown CityDD = null!;

    /// <summary>The city drop-down with its label.</summary>
    public SceneObject CityRow = null!;

    public TextView SaveHint = null!;
    public IconView accountviewbutton = null!;
    public IconView pwviewbutton = null!;
    public IconView npwviewbutton = null!;
    public IconView nicknameviewbutton = null!;

    public void DropDownChange() => CityRow.SetActive(CountryDD.Chosen == ProfileFields.Taiwan);

    public void OnAccountInputFieldSee() => AccountForms.SwitchMask(AccountIF, accountviewbutton);

    public void OnPWInputFieldSee() => AccountForms.SwitchMask(PWIF, pwviewbutton);

    public void OnNPWInputFieldSee() => AccountForms.SwitchMask(NPWIF, npwviewbutton);

    public void OnNickNameInputFieldSee() => AccountForms.SwitchMask(NickIF, nicknameviewbutton);

    public void OnBack()
    {
        SceneObject.Hide();
        SetEditing(false);
    }

    public void OnEditAccount() => SetEditing(true);

    public void OnStopEditAccount() => SetEditing(false);

    public void OnSaveEdit()
    {
        // The whole profile is sent, so fields that never arrived would wipe what the back-end holds.
        if (!hasProfileArrived)
        {
            SaveHint.SetHint(MemberTexts.NotSavedOffline);
            StartTask(GetUserInfoSendPostRequest);
            return;
        }

        SetEditing(false);
        StartTask(PostUpdateUserInfoSendPostRequest);
    }

    public void OnDeletAccount() => DeletPopUp.Show();

    /// <summary>The back-end has no call that deletes an account; the pop-up says where to ask.</summary>
    public void OnDeletPopUpDeletAccount() => DeletPopUp.Hide();

    public void OnDeletPopUpBack() => DeletPopUp.Hide();

    protected override void OnWake() => SetEditing(false);

    // Closing the page ends its requests, so it asks again until the fields are known to match the back-end.
    protected override void OnEnable() => OnReload();

    /// <summary>Asks for the profile unless it is known, and leaves what the visitor typed alone.</summary>
    public void OnReload()
    {
        if (!isProfileKnown)
            StartTask(GetUserInfoSendPostRequest);
    }

    void SetEditing(bool editing)
    {
        SaveButton.SetActive(editing);
        StopEditButton.SetActive(editing);
        EditButton.SetActive(!editing);
        SaveHint.SetHint("");
        foreach (var control in (Control[])[UIDIF, AccountIF, NickIF, PWIF, NPWIF, GenderIF, BirthIF, CountryDD, CityDD])
        {
            // A resting field is there to be read, so it is not greyed out like a disabled control.
            control.Interactable = control.ShowsState = editing;
            control.SceneObject.Colored(editing ? Theme.Card : Theme.Paper);
            (control as InputField)?.Blur();
        }
    }
}
