/*
 * Ties each training world id to the method that builds its scene, so that a switch to that id can
 * find its builder. The builders are passed as delegates, and each id must be the same constant
 * that callers hand to SwitchWorld, as the showcases do; a new training world needs its line here.
 */
using WorldSetupSystem;

namespace TrainingSystem;

/// <summary>Registers the training area and the worlds of the training levels.</summary>
public static class TrainingScenes
{
    public static void RegisterAll(SceneManager scenes)
    {
        scenes.Register(ShellWorlds.Training, TrainingAreaSceneBuilder.Build);
        scenes.Register(TrainingWorldIds.ShootingLevel1, ShootingLevelSceneBuilder.BuildShooting1);
        scenes.Register(TrainingWorldIds.ShootingLevel2, ShootingLevelSceneBuilder.BuildShooting2);
        // Builders are shared by kind of drill, not by the level's name: technique 1 and 2 come
        // from the shooting builder, and technique 4 from the cross builder beside shooting 3.
        scenes.Register(TrainingWorldIds.TechniqueLevel1, ShootingLevelSceneBuilder.BuildTechnique1);
        scenes.Register(TrainingWorldIds.TechniqueLevel2, ShootingLevelSceneBuilder.BuildTechnique2);
        scenes.Register(TrainingWorldIds.DribblingLevel1, DribblingLevelSceneBuilder.BuildDribbling1);
        scenes.Register(TrainingWorldIds.DribblingLevel2, DribblingLevelSceneBuilder.BuildDribbling2);
        scenes.Register(TrainingWorldIds.DribblingLevel3, DribblingLevelSceneBuilder.BuildDribbling3);
        scenes.Register(TrainingWorldIds.DribblingLevel4, DribblingLevelSceneBuilder.BuildDribbling4);
        scenes.Register(TrainingWorldIds.TechniqueLevel3, TechniqueCourseSceneBuilder.Build);
        scenes.Register(TrainingWorldIds.FreeTraining, FreeTrainingSceneBuilder.Build);
        scenes.Register(TrainingWorldIds.ShootingLevel4, OneTwoSceneBuilder.Build);
        scenes.Register(TrainingWorldIds.ShootingLevel3, CrossSceneBuilder.BuildShooting3);
        scenes.Register(TrainingWorldIds.TechniqueLevel4, CrossSceneBuilder.BuildTechnique4);
    }
}
