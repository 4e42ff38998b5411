/*
 * Serves the questions from a fixed table in two steps: one route lists the groups as tabs, the
 * other returns the questions of the tab whose ID is sent back. Both choose between the Chinese
 * and English texts through request.Say. Nothing here depends on a member or on stored data.
 */
namespace Dravun.Sample;

/// <summary>The common questions, in groups, in Chinese and English. The pages read them by place, as the collections.</summary>
internal sealed class FaqEndpoints : SampleFeature
{
    /// <summary>
    /// Tabs and questions are sent in the order written here. The last group has no questions,
    /// which still gives a successful reply with an empty list.
    /// </summary>
    static readonly Group[] Groups =
    [
        new("FAQ01", "會員帳號", "Accounts",
        [
            new("Q0101", "如何註冊會員？", "How do I become a member?",
                "在登入頁點選「建立帳號」，填寫 Email、密碼與暱稱即可。", "On the login page tap \"Create an account\" and fill in your e-mail, a password and a nickname."),
            new("Q0102", "可以用 Google 或 Facebook 登入嗎？", "Can I sign in with Google or Facebook?",
                "可以，在登入頁選擇對應的按鈕。", "Yes: choose its button on the login page."),
        ]),
        new("FAQ02", "遊程與收藏", "Tours and favourites",
        [
            new("Q0201", "收藏的景點在哪裡？", "Where are the places I kept?",
                "會員中心的「我的收藏」。", "Under \"My favourites\" in the member centre."),
        ]),
        new("FAQ03", "其他", "Other", []),
    ];

    public override void Map(SampleRoutes routes)
    {
        // Since the pages read by place, the order of these members matters, and UserID stays in
        // front although it is empty.
        routes.Get("/api/GetFAQTabList", request => TourReply.Ok(new
        {
            UserID = "",
            Kinds = new[] { "FAQ", "Tab" },
            Tabs = Groups.Select(group => new { group.ID, Name = request.Say(group.Name, group.EnglishName) }),
        }));
        // The ID must match exactly, case included: "FAQ01" is found, "faq01" is refused.
        routes.Get("/api/GetFAQList", request => Array.Find(Groups, group => group.ID == request["TabID"]) is { } found
            ? TourReply.Ok(new
            {
                TabID = found.ID,
                Questions = found.Questions.Select(question => new
                {
                    question.ID,
                    Question = request.Say(question.Text, question.EnglishText),
                    Answer = request.Say(question.Answer, question.EnglishAnswer),
                }),
            })
            : TourReply.Refused("查無資料"));
    }

    sealed record Group(string ID, string Name, string EnglishName, Question[] Questions);

    sealed record Question(string ID, string Text, string EnglishText, string Answer, string EnglishAnswer);
}
