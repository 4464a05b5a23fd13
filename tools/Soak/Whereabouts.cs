/*
 * Asks after the zoo first, then the mini game; with neither up, it is Loading.
 */
using Game.GlobalData;

namespace Tools.Soak;

enum Place { Loading, Tutorial, Zoo, MiniGame }

static class Whereabouts
{
    public static Place Now =>
        RunningZoo.IsUp ? (PlayerZoo.Current.isGuide ? Place.Tutorial : Place.Zoo)
        : MiniGameTrips.IsUp ? Place.MiniGame
        : Place.Loading;
}
