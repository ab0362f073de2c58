// The least that a .NET program can do to show a frame: what the game's start-up is measured against.
using SDL;
using static SDL.SDL3;

unsafe
{
    if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) return 1;
    var renderer = SDL_CreateRenderer(SDL_CreateWindow("Empty", 1280, 720, 0), (Utf8String)null);
    if (!SDL_RenderClear(renderer) || !SDL_RenderPresent(renderer)) return 1;
    Console.WriteLine("First frame");
    SDL_Quit();
    return 0;
}
