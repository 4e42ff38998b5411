namespace Dravun.Shell;

/// <summary>The splash: it waits, fades, and goes on to the home page or to the first choice of language.</summary>
public sealed class StartImageScript : Component
{
    const float FadeSeconds = 1;
    const float LeaveAfterSeconds = 2;

    public float delaytime;
    public Graphic ri = null!;
    public Graphic ri2 = null!;
    public bool isfade;
    public float timer;
    public Color c;
    public SceneObject fadecanvas = null!;
    public SceneObject languagechangecanvas = null!;

    protected override void OnStart()
    {
        SignIn.LogOutIfTokenIsLost();
        StartTask(() => startdelay(delaytime));
    }

    protected override void OnUpdate()
    {
        if (!isfade || !fadecanvas.Active)
            return;
        timer += Time.Delta;
        // Begun anew each frame, the fade slows as it nears its colour and so lasts the whole two seconds.
        ri.CrossFadeColor(c, FadeSeconds);
        ri2.CrossFadeColor(c, FadeSeconds);
        if (timer <= LeaveAfterSeconds)
            return;
        fadecanvas.Hide();
        // A damaged store may hold a code that has no home scene; the visitor then chooses again.
        if (Preferences.HasKey(LanguageChangeScript.FirstLoadKey) && AppLanguage.Codes.Contains(AppLanguage.Current))
            AppScenes.Open(AppScenes.Home);
        else
            languagechangecanvas.Show();
    }

    async Task startdelay(float d)
    {
        await Wait.Seconds(d);
        isfade = true;
    }
}
