namespace Dravun.Tests.Runtime;

public sealed class TextTests : IDisposable
{
    readonly TestRuntime runtime = TestRuntime.Start();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void FourLanguagesWrapAndAFieldTakesComposedChinese()
    {
        string[] paragraphs =
        [
            "清晨的雲海從山谷慢慢升起，茶園裡已經有人開始採收。沿著古道往上走，就能看見雲頂寺的紅色屋簷。",
            "朝の雲海が谷からゆっくりと立ちのぼり、茶畑ではもう摘み取りが始まっています。古道を登ると寺が見えます。",
            "이른 아침 운해가 골짜기에서 천천히 피어오르고, 차밭에서는 벌써 수확이 시작됩니다. 옛길을 오르면 절이 보입니다.",
            "Morning <b>clouds</b> rise from the <color=#D9532B>valley</color>, and the <size=63>tea</size> harvest has begun.",
        ];
        var texts = Array.ConvertAll(paragraphs, Body);
        Show([.. texts, Body("Dravun’s “tea road” · a line that is far too long for the room it has").Lines(1),
            Field("搜尋", Icons.Magnify).Bind(out InputField field), Field("Notes", lines: 3), Choice(["青溪鄉"]),
            Row(Chip("Category", trailing: Icons.MenuDown), ToggleChip("On").Set<Toggle>(chip => chip.IsOn = true), Switch(), Badge("News")).Gap(),
            CheckBox("Remember me"), SliderBar().Set<Slider>(slider => slider.Value = 0.4f),
            Row(SecondaryButton("Cancel").Flex(), PrimaryButton("Save").Flex()).Gap()]);

        runtime.Tap("搜尋");
        runtime.Send(new InputEvent.Composing("ㄩㄣ"), new InputEvent.KeyDown(Key.Backspace), new InputEvent.KeyUp(Key.Backspace));
        Assert.Equal(("", "ㄩㄣ"), (field.Text, field.Display.Text));
        runtime.Send(new InputEvent.Typed("雲頂寺"), new InputEvent.Composing("ㄕㄢ"));
        runtime.Screenshot("toolkit-text");

        Assert.Equal("雲頂寺", field.Text);
        Assert.All(texts, text => Assert.InRange(text.Rect.Height, 1.9 * Theme.BodySize * Theme.LineHeight, 4 * Theme.BodySize * Theme.LineHeight));
    }

    [Theory]
    [InlineData("下次吧 Not now", 1)]
    [InlineData("別處的圖片 A picture", 2)]
    [InlineData("別處的圖片 A picture from elsewhere", 3)]
    [InlineData("Save", 1)]
    [InlineData("a label that has no second language and wraps", 4)]
    public void AButtonKeepsToOneLineOrBreaksBetweenItsLanguages(string words, int lines)
    {
        const float ButtonWidth = 380;
        Show(Row(SecondaryButton(words, icon: Icons.Close).Width(ButtonWidth)).Named("Room"));
        var label = ScreenProbe.Candidates(words).Single().Require<TextView>();
        runtime.Screenshot($"toolkit-button-{lines}");

        Assert.Equal(lines, label.DrawnLines);
        Assert.InRange(label.DrawnSize, Theme.SmallestSize, label.Size);
        Assert.True(label.Rect.Height >= label.DrawnLines * label.DrawnSize * label.LineHeight - 1, "The button cuts its words.");
    }

    [Fact]
    public void AShortLabelKnowsItsWidthBrokenBetweenItsLanguagesAndWhenItIsCutShort()
    {
        const string Words = "詩集 Poems of the hills";
        static SceneObject Label(int lines, float width) => Caption(Words).TextSize(Theme.SmallestSize).Lines(lines)
            .Set<TextView>(text => text.LeastSize = Theme.SmallestSize).Width(width);
        Show(Label(2, 600).Named("Whole"), Label(1, 200).Named("OneLine"));
        var (whole, oneLine) = (SceneObject.Find("Whole")!.Require<TextView>(), SceneObject.Find("OneLine")!.Require<TextView>());

        // Broken, it is as wide as its English, the wider line.
        Assert.InRange(whole.MeasureBrokenWidth(), whole.MeasureWidth() * 0.6f, whole.MeasureWidth() * 0.9f);
        Assert.Equal(Words.Length, whole.CountFitting(Words));
        Assert.True(oneLine.CountFitting(Words) < Words.Length, "A label held to one line that cannot hold it is cut short.");
    }

    [Theory]
    [InlineData("下次吧 Not now", 3)]
    [InlineData("<b>集章 Stamps</b>", 5)]
    [InlineData("Stamps 集章", 6)]
    [InlineData("See it", null)]
    [InlineData("看茶壺", null)]
    [InlineData(" 看", null)]
    public void TheBreakBetweenTwoLanguagesIsTheSpaceWhereTheyMeet(string words, int? at) =>
        Assert.Equal(at, TextView.LanguageBreak(words));

    [Fact]
    public void AFieldEditsWholeCharactersAndKeepsAPasswordOffTheClipboard()
    {
        List<string> submitted = [];
        Show(Field("Name").Bind(out InputField name), Field("Password", masked: true).Bind(out InputField password));
        password.OnSubmit.AddListener(submitted.Add);

        runtime.Type("Name", "a𠮷bc");
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace })
            runtime.PressKeys(key);
        runtime.PressKeys(Key.Shift, Key.End);
        runtime.PressKeys(Key.Control, Key.X);
        runtime.PressKeys(Key.Tab);
        runtime.PressKeys(Key.Control, Key.V);
        runtime.Type("d");
        runtime.PressKeys(Key.Control, Key.A);
        runtime.PressKeys(Key.Control, Key.C);
        runtime.PressKeys(Key.Enter);

        Assert.Equal(("a", "•••", "bc"), (name.Text, password.Display.Text, Device.Clipboard.Text));
        Assert.Equal(["bcd"], submitted);
    }

    [Fact]
    public void ATextSaysHowMuchFitsAndSurvivesOddInput()
    {
        Show(Body().Size(10.2f * Theme.BodySize, 2 * Theme.BodySize * Theme.LineHeight).Bind(out TextView text));

        Assert.Equal(20, text.CountFitting(new string('山', 50)));
        Assert.Equal(23, text.CountFitting("<b>" + new string('山', 50)));
        Assert.Equal(3, text.CountFitting("山山山"));
        foreach (var odd in new[] { "<b></b>", "\n\n\n\n", " ", "</size><size=0>x<color=zz>", "\ud800 \0 \r\n\t😀 שלום" })
        {
            text.Text = odd;
            runtime.ReadScreen().Dispose();
        }
    }

    [Fact]
    public void KoreanBreaksOnlyAtSpacesInPlainTextAsInRichText()
    {
        const string Korean = "잘못된 비밀번호 형식입니다. 대문자와 소문자, 그리고 숫자가 포함되어야 합니다. 최소 길이는 8자입니다.";
        Show(Body(Korean).Bind(out TextView rich), Body(Korean).Set<TextView>(text => text.IsRich = false).Bind(out TextView plain));

        var widths = Enumerable.Range(12, 30).Select(half => half * Theme.BodySize / 2).ToList();
        Assert.Equal(widths.Select(rich.MeasureHeight), widths.Select(plain.MeasureHeight));
    }

    void Show(params SceneObject[] parts)
    {
        Overlay("Test", OverlayOrder.Page, Page(parts).Gap().Padding(Theme.Margin)).PlaceUnder(null);
        runtime.Step();
    }
}
