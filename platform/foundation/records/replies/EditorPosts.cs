/*
 * Replies that carry one list each and keep the base Enable, which is true even for an empty list.
 */
namespace Vusk.Tavrel.Foundation;

public class LoginGMPost : Post
{
    public List<Login> login = [];
}

public class QrcodeLabelGMPost : Post
{
    public List<QRCodeLabel> project = [];
}

public class PanoramaLabelGMPost : Post
{
    public List<Panorama> panoramas = [];
}

public class CustomModeEditorPost : Post
{
    public List<CustomModeEditor> project = [];
}
