using System.Globalization;
using Engine;

namespace Game;

/// <summary>
/// Shows the level and the progress through it, either as a bar (level texts, fill images, pointers) or as a row
/// of stage markers between a current-level and a next-level marker (<see cref="isStage"/>).
/// </summary>
public class LevelBar : MB
{
    /// <summary>The bar's background; its width is the pointers' range.</summary>
    public Image? bgImg;
    public Image? bstImg;
    public Image? scrImg;
    public Image? scrPtrImg;
    public Image? bstPtrImg;
    /// <summary>The next-level badge; it takes the progress colour when the level is full.</summary>
    public Image? nxtLvlImg;
    public Text? curLvlTxt;
    public Text? nxtLvlTxt;
    /// <summary>The level caption, through <see cref="format"/>.</summary>
    public Text? lvlTxt;
    /// <summary>Free progress text.</summary>
    public Text? dataTxt;
    public string format = "LEVEL (data)";
    public bool isStage;
    /// <summary>Template of the current-level and next-level markers.</summary>
    public Stage? stgLvlPf;
    /// <summary>Template of a stage marker.</summary>
    public Stage? stgPf;
    public bool isCurNxtLvl = true;
    /// <summary>Distance of the level markers beyond the first and last stage marker.</summary>
    public float dSpc = 95f;
    /// <summary>Distance between neighbouring stage markers.</summary>
    public float spc = 80f;

    /// <summary>Progress at which the next-level badge counts as reached (float sums fall just short of 1).</summary>
    const float Full = 0.999f;

    public void Data(int level = 1, float progressScore = 0f, float progressBest = 0f, string progressText = "", int stage = 1)
    {
        if (isStage) StageForm(level, progressScore, stage);
        else BarForm(level, progressScore, progressBest, progressText);
    }

    void BarForm(int level, float progressScore, float progressBest, string progressText)
    {
        if (curLvlTxt.Enabled()) curLvlTxt.text = Num(level);
        if (nxtLvlTxt.Enabled()) nxtLvlTxt.text = Num(GameController.NextLevel(level));
        Caption(level);
        if (dataTxt.Enabled()) dataTxt.text = progressText;
        if (bstImg.Enabled()) bstImg.fillAmount = progressBest;
        if (scrImg.Enabled()) scrImg.fillAmount = progressScore;
        PlacePointer(scrPtrImg, progressScore);
        PlacePointer(bstPtrImg, progressBest);
        if (progressScore >= Full && nxtLvlImg.Enabled() && scrImg.Enabled()) nxtLvlImg.color = scrImg.color;
    }

    void StageForm(int level, float progressScore, int stage)
    {
        this.DestroyChilds<Stage>();

        float start = (1 - stage) * 0.5f * spc;
        Stage? cur = null, nxt = null;
        if (isCurNxtLvl && Alive(stgLvlPf))
        {
            cur = Marker(stgLvlPf, start - dSpc);
            cur.SetState(StageState.Done);
            nxt = Marker(stgLvlPf, start + spc * (stage - 1) + dSpc);
        }
        else if (!isCurNxtLvl) Caption(level);

        var stages = new List<Stage>();
        if (Alive(stgPf))
            for (int i = 0; i < stage; i++) stages.Add(Marker(stgPf, start + spc * i));

        LevelText(cur, level);
        LevelText(nxt, GameController.NextLevel(level));

        int done = (int)(stage * progressScore);
        for (int i = 0; i < stages.Count; i++)
        {
            if (i < done) stages[i].SetState(StageState.Done);
            else if (i == done) stages[i].SetState(StageState.Selected);
        }
        nxt?.SetState(done < stage ? StageState.None : StageState.Done);
    }

    void Caption(int level)
    {
        if (lvlTxt.Enabled()) lvlTxt.text = A.Format(format, FormatTxt.Key, Num(level));
    }

    /// <summary>Moves the pointer along the background: -half its width at 0, +half at 1; its height stays.</summary>
    void PlacePointer(Image? ptr, float progress)
    {
        if (!ptr.Enabled() || !bgImg.Enabled()) return;
        var rt = ptr.rectTransform;
        rt.anchoredPosition = new Vec2((progress - 0.5f) * bgImg.rectTransform.sizeDelta.X, rt.anchoredPosition.Y);
    }

    /// <summary>A copy of the template under the bar, unrotated, made at the bar's position and then moved along it.</summary>
    Stage Marker(Stage template, float x)
    {
        var marker = Instantiate(template, transform.position, Quat.Identity, transform);
        // A rectangle copied under a hidden bar is first laid out when the bar shows, and that layout would undo a
        // move made before it: lay it out now, so the move is kept as its anchored position.
        if (marker.transform is RectTransform rt) rt.Relayout();
        marker.transform.localPosition = new Vec3(x, 0f, 0f);
        return marker;
    }

    static void LevelText(Stage? marker, int level)
    {
        if (marker is not null && Alive(marker.levelTxt)) marker.levelTxt.text = Num(level);
    }

    static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
