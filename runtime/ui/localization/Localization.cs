namespace Vusk.Runtime.UI;

/// <summary>Which locale the string tables answer in.</summary>
public static class Localization
{
    /// <summary>Raised after <see cref="SelectedLocale"/> has changed.</summary>
    public static event Action LocaleChanged { add => Current.Changed += value; remove => Current.Changed -= value; }

    /// <summary>The position among a table's locales; 0 at the start.</summary>
    public static int SelectedLocale
    {
        get => Current.Locale;
        set
        {
            if (Current.Locale == value)
                return;
            Current.Locale = value;
            Current.Changed?.Invoke();
        }
    }

    static State Current => PerRun<State>.Value;

    sealed class State
    {
        public int Locale;
        public Action? Changed;
    }
}
