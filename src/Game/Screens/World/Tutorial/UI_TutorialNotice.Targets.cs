/*
 * Holds the elements that the hint routines point at and that the step logic shows or hides. The
 * layouts have to assign them before the component is enabled, since OnEnable already uses the
 * buttons; GameScene.AddPlaces sets those of the map.
 */
namespace Cinderdeep;

// What the hints point at. Each screen's layout hands over its own.
public sealed partial class UI_TutorialNotice
{
    /// <summary>
    /// The skill hint points at the first child of skillBtnObj, so it needs one.
    /// </summary>
    public SceneObject menuBtnObj = null!, autoBtnObj = null!, skillBtnObj = null!, inputPadObj = null!;

    public SceneObject mapBtnObj = null!, skillMenuBtn = null!, gotchaMenuBtn = null!, skillSetMenuBtn = null!, equipMenuBtn = null!,
        questMenuBtn = null!, craftMenuBtn = null!, moreMenuBtn = null!;

    public SceneObject huntingAreaBtn = null!, stageDirectBtn = null!, stageBtnOnMap = null!, TreasureBtnOnMap = null!;
    public UI_StageMapList stageMapList = null!;

    public SceneObject achievementMenuBtn = null!;

    public SceneObject lvStatPointMenuBtn = null!, skillPointMenuBtn = null!, getSkillPanel = null!, refleshBtn = null!;
    public SceneObject attrDetailContent = null!, attrSkillList = null!;
    /// <summary>
    /// Its second child is explained if there is one.
    /// </summary>
    public Transform attrSkillListParent = null!;
    public UI_AttrList attrList = null!;

    public SceneObject eqInfoHasFxObj = null!, itemOptionBtn = null!, potionBtn = null!;
    public SceneObject bracerBtn = null!, ringBtn = null!, necklaceBtn = null!, craftEnforceBtn = null!;
    public Transform invenCraftItemList = null!;

    public SceneObject craftBtn = null!, sellItemMenuBtn = null!, sellItemList = null!;
    public Transform craftItemListOnMakeItemTf = null!;
}
