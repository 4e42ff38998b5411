/*
 * Replies with guest accounts and signed-in users, usable once the list has an entry.
 */
namespace Vusk.Tavrel.Foundation;

public class TouristsPost : Post
{
    public List<Tourist> user = [];

    public override bool Enable => user.Count > 0;
}

public class LoginPost : Post
{
    public List<Login> login = [];

    public override bool Enable => login.Count > 0;
}
