/*
 * Walks one game through the offline reward, a video and the offers, closing each offer with Back
 * so that the next button can be reached from the main screen.
 */
namespace Tools.Shots;

/// <summary>The offline reward, the offers, the built-in video and the hint about animals.</summary>
public sealed class OffersAlbum : PageAlbum
{
    protected override void Shoot(Setting setting, Action<string> snap)
    {
        var host = setting.Start();
        host.StayAway(TimeSpan.FromHours(3));
        Snap("offline");
        host.Tap("ButtonGroup/AdvertButton");
        host.Run(1.5f);
        Snap("video");
        // By now the video has run for 2.5 s, 1.5 above and 1 in Snap, so its whole Seconds more
        // carry it past the end.
        host.Run(UIAdvertReelPage.Seconds);

        host.OpenOffer("LowerButtonGroup/AdvertButton");
        host.Watch("AdvertButton/ButtonBg");
        Snap("double-income");
        host.Type(Key.Back);

        foreach (string offer in (string[])["Tourist", "Ticket", "Visit", "Ballon", "Strengthen"])
        {
            // This offer is opened only when its button is seen. It must stay last in the list,
            // since the break would skip whatever followed.
            if (offer == "Strengthen" && !Hands.Sees("StrengthenButton"))
                break;
            host.OpenOffer(offer + "Button");
            Snap(offer.ToLowerInvariant());
            host.Type(Key.Back);
        }

        void Snap(string page)
        {
            host.Run(1);
            snap(page);
        }
    }
}
