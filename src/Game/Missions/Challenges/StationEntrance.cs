namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The ring of a challenge's station, as the pizza shop and the traversal stations both watch it: the phone opens once for each
/// visit, to a hero on his feet and on no other mission, and walking off puts the station back as it was.
/// </summary>
public static class StationEntrance
{
    /// <summary>
    /// Watches the ring for one fixed step, and says whether the hero has just come in to choose. <paramref name="outOfRange"/> is
    /// set once he has left since the last time.
    /// </summary>
    public static bool Arrived(MissionMarker marker, bool busy, ref bool outOfRange, PauseMenu? phone, WaypointInstance? waypoint)
    {
        if (!marker.Reached || busy)
        {
            if (!outOfRange)
            {
                outOfRange = true;
                Idle(marker, phone, waypoint);
            }
            return false;
        }
        if (Zevrin.Current.State != Zevrin.state.Locomotion || Zevrin.Current.missionMode || !outOfRange)
            return false;

        outOfRange = false;
        marker.Show = false;
        waypoint?.SetVisible(false, false);
        return true;
    }

    /// <summary>The station as it waits: the phone put away, the ring and the map icon shown.</summary>
    public static void Idle(MissionMarker marker, PauseMenu? phone, WaypointInstance? waypoint)
    {
        if (phone?._showPhone == true)
            phone.TogglePhone(false);
        marker.Show = true;
        waypoint?.SetVisible(true, false);
    }

    /// <summary>Closes the pause menu behind a challenge's question to leave, when it was open; the HUD asks it too.</summary>
    public static void CloseMenu(PauseMenu? menu)
    {
        if (menu?._pauseMenu == true)
            menu.TogglePauseMenu();
    }
}
