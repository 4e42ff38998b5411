/*
 * Checks the form that edits a project's custom mode, from loading its record to sending it back.
 * A project without a record sets isProjectCustomNew, and the next send then goes to CreatePath.
 * Once a creation succeeds the flag falls, and later sends go to ChangePath. The tests tell these
 * paths apart by the toast, the flag and the requests the sample server received. Each test starts
 * its own app, and the last helpers open the form and read its values.
 */
using Dravun.Sample;

namespace Dravun.Tests.Platform;

public sealed class ProjectCustomTests
{
    const string Park = "Clearbrook Park";

    // The order in which the back-end reads the form.
    static readonly string[] FormKeys =
    [
        "custom_image", "support_latest_version", "custom_privacy_policy", "custom_privacy_policy_url", "using_user_name",
        "using_user_mail", "using_user_telephone", "using_user_verity_mail", "using_user_verity_telephone", "default_mode",
        "default_map", "enable_loading_all_data", "enable_show_motion_tracking", "enable_upload_motion_tracking",
        "enable_button_motion_tracking", "enable_2d", "enable_pnrm", "enable_ar", "enable_3d", "enable_vr", "enable_layer",
        "enable_plant", "enable_pnrm_minimap", "enable_ar_minimap", "enable_2d_scale", "enable_search", "enable_inspection",
        "enable_guide", "enable_interact", "enable_backpack", "enable_achievement", "enable_ar_photo", "begin_open_layer",
        "begin_open_plant", "begin_open_pnrm_minimap", "begin_open_ar_minimap", "begin_open_inspection", "begin_open_guide",
        "begin_open_backpack", "begin_open_achievement", "begin_open_ar_photo", "begin_open_label", "begin_open_interact",
        "default_bgmusic", "default_inspection_title", "default_inspection_icon", "default_guide_title", "default_guide_icon",
        "default_label_pic_title_format", "default_coupon_title", "default_coupon_icon",
    ];

    [Theory]
    [InlineData("tw")]
    [InlineData("en")]
    public void ALoadedRecordGoesBackUnchangedUnderItsOwnKeys(string lang)
    {
        using var app = TestApp.Start(lang);
        app.OpenProject();
        OpenForm(app);
        var editor = SceneObject.Find<TavrelGodMode>()!;
        Assert.True(editor.Panel_ProjectCustom!.IsShown);
        Assert.False(editor.isProjectCustomNew);
        app.RunFor(0.5);
        app.Screenshot($"editor-custom-mode-{lang}");

        app.Tap(TavrelTexts.Get("Editor_FormSend"));
        app.Step(5);
        // The account fields are left out, since they are not part of the record. Single also
        // proves that one tap sends one request.
        var sent = app.Sample.RequestsTo(TavrelGodMode.ChangePath).Single().Form.Where(field => field.Name is not ("username" or "token"))
            .ToList();
        // Compares the names as a list, so a missing, additional or misplaced key fails, not only
        // a wrong value.
        Assert.Equal([.. FormKeys, "com_ID", "project_id"], sent.Select(field => field.Name));
        var values = sent.ToDictionary(field => field.Name, field => field.Value);
        Assert.Equal("兌換券 Coupons", values["default_coupon_title"]);
        Assert.EndsWith("/TicketPercentOutline-0F766E.png", values["default_coupon_icon"]);
        Assert.Equal("{{date}}・{{username}} 攝", values["default_label_pic_title_format"]);
        Assert.Equal(("1", "0", "11", "story-house"), (values["using_user_name"], values["using_user_telephone"], values["default_map"], values["project_id"]));
        Assert.Equal("Send CustomMode OK", Toast(app));
    }

    [Fact]
    public void ATogglesIsOnOnlyForOneAndTheMapTakesDigits()
    {
        using var app = TestApp.Start();
        app.OpenProject();
        var editor = SceneObject.Find<TavrelGodMode>()!;
        var form = editor.tavrelProjectCustom!;
        editor.Panel_ProjectCustom!.Show();
        app.Step(5);
        // Only the text "1" counts as on, so "Y" and "true" are sent back as "0". The map is given
        // as a number here and goes out as the text "12".
        form.Init(new CustomModeEditor { enable_layer = "Y", enable_guide = "true", enable_vr = "1", default_map = 12 });
        var sent = Values(form.UpdateForm());
        Assert.Equal(("0", "0", "1", "12"), (sent["enable_layer"], sent["enable_guide"], sent["enable_vr"], sent["default_map"]));

        var map = (InputField)form.controls["S10"];
        map.Text = "";
        app.Tap(map.SceneObject);
        // The letter is refused as it is typed, which leaves "12".
        app.Type("1a2");
        Assert.Equal("12", map.Text);
        // Without a record the form keeps what it holds instead of emptying the fields.
        form.Init(null);
        Assert.Equal("12", map.Text);
    }

    [Fact]
    public void TheParkIsCreatedThenChangedAndItsSwitchHoldsAtTheNextOpening()
    {
        using var app = TestApp.Start();
        var core = app.OpenProject(Park);
        Assert.Equal("1", TavrelCore.project!.custom_mode.enable_layer);
        OpenForm(app);
        var editor = SceneObject.Find<TavrelGodMode>()!;
        // The park has no record yet, so the form opens empty and marked as new.
        Assert.Equal(("Get CustonMode Null", true, ""), (Toast(app), editor.isProjectCustomNew, ((InputField)editor.tavrelProjectCustom!.controls["S9"]).Text));

        // The user starts from the switches that the project opened with.
        editor.tavrelProjectCustom.Init(Json.Read<CustomModeEditor>(Json.Write(TavrelCore.project.custom_mode)));
        app.Tap("enable_layer");
        app.Tap(TavrelTexts.Get("Editor_FormSend"));
        app.Step(5);
        // The first send creates the record and clears the flag. The second send, with nothing
        // else changed, therefore has to reach ChangePath.
        Assert.Equal(("Send CustomMode OK with NULL", false), (Toast(app), editor.isProjectCustomNew));
        Assert.Single(app.Sample.RequestsTo(TavrelGodMode.CreatePath));

        app.Tap(TavrelTexts.Get("Editor_FormSend"));
        app.Step(5);
        Assert.Equal("Send CustomMode OK", Toast(app));
        // The switch was "1" when the project opened, so the one tap must have turned it to "0".
        Assert.Equal("0", Assert.Single(app.Sample.RequestsTo(TavrelGodMode.ChangePath)).Form["enable_layer"]);

        // Opening again reads the settings from the sample server, which shows that the change was
        // kept there and takes the layer button away.
        core = app.OpenProject(Park);
        Assert.Equal(("0", "0"), (TavrelCore.project!.custom_mode.enable_layer, TavrelCore.project.custom_mode.enable_pnrm));
        Assert.False(core.Btn_Layer!.SceneObject.Active);
    }

    [Fact]
    public void ARefusedCreationIsAnErrorAndTheNextSendCreatesAgain()
    {
        using var app = TestApp.Start();
        app.OpenProject(Park);
        var editor = SceneObject.Find<TavrelGodMode>()!;
        // Set by hand, so the test can send at once without opening the form.
        editor.isProjectCustomNew = true;
        using (app.Sample.Intercept(TavrelGodMode.CreatePath, SampleReply.Json(new { status = 1000 })))
        {
            editor.UpdateProjectCustom();
            app.Step(5);
        }
        Assert.Equal(("Send CustomMode <b>ERROR</b>", true), (Toast(app), editor.isProjectCustomNew));

        // Status 200 alone is not enough: with an empty project list the record still counts as
        // new, and the toast says so.
        using (app.Sample.Intercept(TavrelGodMode.CreatePath, SampleReply.Json(new { status = 200, project = Array.Empty<object>() })))
        {
            editor.UpdateProjectCustom();
            app.Step(5);
        }
        Assert.Equal(("Send CustomMode <b>RETURN NULL</b> 或許新增成功", true), (Toast(app), editor.isProjectCustomNew));
        // Both sends went to the creation path, so the first refusal did not turn the second into
        // a change.
        Assert.Equal(2, app.Sample.RequestsTo(TavrelGodMode.CreatePath).Count);
    }

    [Theory]
    [InlineData("down")]
    [InlineData("html")]
    public void WithoutAnAnswerTheFormKeepsWhatItHolds(string fault)
    {
        using var app = TestApp.Start();
        // The failed request is provoked here, so the errors it raises must not fail the test.
        app.AllowErrors();
        app.OpenProject();
        OpenForm(app);
        var editor = SceneObject.Find<TavrelGodMode>()!;
        var title = (InputField)editor.tavrelProjectCustom!.controls["S47"];
        title.Text = "春茶券";
        // The path is cut off after "custom_mode_" so that it matches by its beginning. One row
        // drops the connection, the other answers with a page where JSON is expected.
        using (app.Sample.Intercept("project/custom_mode_", fault == "down" ? SampleReply.Dropped : SampleReply.Html("<p>busy</p>")))
        {
            app.Tap(TavrelTexts.Get("Editor_FormSend"));
            app.RunFor(2);
            Assert.True(editor.Panel_ProjectCustom!.IsShown);
            Assert.True(editor.ProjectCustomNoAnswer!.IsShown);
            Assert.Equal("春茶券", title.Text);
            app.Screenshot($"editor-custom-mode-{fault}");
        }

        // The interception is over and nothing is typed again, so the text that arrives must be
        // what the form kept.
        app.Tap(TavrelTexts.Get("Editor_FormSend"));
        app.Step(5);
        Assert.False(editor.ProjectCustomNoAnswer.IsShown);
        // Takes the last request, because the failed attempt may be in the list as well.
        Assert.Equal("春茶券", app.Sample.RequestsTo(TavrelGodMode.ChangePath)[^1].Form["default_coupon_title"]);
    }

    [Fact]
    public void TheHeaderTakesTheShadesOfTheHueOnlyWhilePicking()
    {
        using var app = TestApp.Start();
        app.OpenProject();
        // The picker lies in a panel that is shown only two lines further down, so the search has
        // to include hidden objects.
        var picker = SceneObject.Find<ColorPickerSlider>(includeHidden: true)!;
        var header = picker.SceneObject.Require<PickColorToGradient>().gradient.Single();
        SceneObject.Find<TavrelGodMode>()!.Panel_ProjectCustom!.Show();
        // Values outside 0 to 1 end at the nearest limit: 1.3 gives hue 1 and -0.2 gives hue 0.
        foreach (var (value, hue) in ((float, float)[])[(1.3f, 1), (-0.2f, 0), (0.5f, 0.5f)])
        {
            picker.slider.Value = value;
            app.Step();
            Assert.Equal((Color.FromHsv(hue, 1, 0.8f), Color.FromHsv(hue, 1, 0.45f)), (picker.colorA, picker.colorB));
            // The header runs from the dark shade, colorB, to the light one, colorA.
            Assert.Equal((picker.colorB, picker.colorA), (header.From, header.To));
        }

        picker.pickingColor = false;
        picker.slider.Value = 0.1f;
        app.Step();
        // The slider moved to 0.1, but with picking off the header keeps hue 0.5 from the last
        // pass of the loop.
        Assert.Equal(Color.FromHsv(0.5f, 1, 0.8f), header.To);
    }

    [Fact]
    public void APlainGuestHasNoCardAndSendsNothing()
    {
        using var app = TestApp.Start(sampleValues: new Dictionary<string, string> { ["PlatformGuest"] = "plain" });
        app.OpenProject();
        TavrelSettingConfig.DEV_Mode = true;
        app.Tap("OpenSettings");
        app.Step(5);
        var editor = SceneObject.Find<TavrelGodMode>()!;
        Assert.False(editor.EditorCard!.IsShown);

        // Clears what the opening requested, so that only the two calls below can fill the list.
        app.Sample.ClearRequests();
        // The card is hidden from this guest, so the methods are called directly: they have to
        // refuse by themselves, with a toast and without a request.
        editor.OpenProjectCustom();
        editor.UpdateProjectCustom();
        app.Step(5);
        Assert.Empty(app.Sample.RequestsTo("custom_mode_"));
        Assert.False(editor.Panel_ProjectCustom!.IsShown);
        Assert.Equal(TavrelTexts.Get("Toast_LabelNoGradeEdit"), Toast(app));
    }

    static void OpenForm(TestApp app)
    {
        // Developer mode comes first, then the settings page, then the row in it. The steps
        // between give each page time to appear before the next tap.
        TavrelSettingConfig.DEV_Mode = true;
        app.Tap("OpenSettings");
        app.Step(5);
        app.Tap("CustomModeRow");
        app.Step(5);
    }

    static string? Toast(TestApp app) => TavrelTips.instance?.Txt_Toast.Text;

    /// <summary>
    /// A name that occurs twice in the form throws here, so duplicate keys cannot pass unnoticed.
    /// </summary>
    static Dictionary<string, string> Values(HttpForm form) => form.ToDictionary(part => part.Name, part => part.Value);
}
