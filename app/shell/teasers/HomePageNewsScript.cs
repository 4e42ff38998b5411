namespace Dravun.Shell;

/// <summary>The four newest news. Unlike the news pages it asks for English ones when the visitor reads English.</summary>
public sealed class HomePageNewsScript : PanelOpener
{
    public NewsBlock block = null!;

    protected override void OnStart() => StartTask(GetNewsFirstList);

    Task GetNewsFirstList() => block.Load(NewsBlock.Request(LanguageMapping.Common).Quiet().Send, tagOf: type => type);
}
