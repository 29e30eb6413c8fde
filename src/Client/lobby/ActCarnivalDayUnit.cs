using System.Globalization;
using Client.Core;
using Client.Data;
using Client.UI.Sound;
using Engine;
using Engine.UI;

namespace Client.Lobby;

/// <summary>A day tab of the carnival: its number, a lock while the day is not open, the selection and a red dot.</summary>
public class ActCarnivalDayUnit : MonoBehaviour
{
    public Text? textDay;
    public Text? textDaySelect;
    public GameObject? nodeLock;
    public GameObject? nodeSelect;
    public GameObject? nodeHD;
    public int day;
    public int openDay;
    public ActCarnivalPage? page;

    public void init(int daynum, int opendaynum, ActCarnivalPage frompage)
    {
        (day, openDay, page) = (daynum, opendaynum, frompage);
        var text = daynum.ToString(CultureInfo.InvariantCulture);
        if (textDay) textDay!.text = text;
        if (textDaySelect) textDaySelect!.text = text;
        nodeLock?.SetActive(opendaynum < daynum);
        unselect();
        nodeHD?.SetActive(false);
        if (daynum > opendaynum || nodeHD is null) return;
        nodeHD.SetActive(HasReachedNotReceived(daynum));
    }

    /// <summary>Whether one of the day's tasks is reached and not received yet.</summary>
    public static bool HasReachedNotReceived(int daynum)
    {
        var game = StuffObject<GameInfo>.Stuff;
        if (game.roleData is not { } role) return false;
        var tasks = StuffObject<StaticData>.Stuff.CarnivalTaskTable;
        for (int i = 1; i <= CarnivalRules.TasksPerDay; i++)
        {
            var task = tasks.TryGet(ActCarnivalPage.TaskId(daynum, i), null);
            if (task is null) break;
            if (CarnivalRules.TaskProgress(task, role) >= task.val && !ActCarnivalPage.Received(task.id)) return true;
        }
        return false;
    }

    public void select()
    {
        nodeSelect?.SetActive(true);
        textDaySelect?.gameObject.SetActive(true);
        textDay?.gameObject.SetActive(false);
    }

    public void unselect()
    {
        nodeSelect?.SetActive(false);
        textDaySelect?.gameObject.SetActive(false);
        textDay?.gameObject.SetActive(true);
    }

    /// <summary>An open day shows its tasks; a locked one does nothing.</summary>
    public void onClick()
    {
        StuffObject<VideoMgr>.Stuff.PlaySE("click");
        if (day <= openDay) page?.onDayClick(day);
    }
}
